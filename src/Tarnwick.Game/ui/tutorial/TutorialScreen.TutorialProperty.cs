namespace Tarnwick.UI;

public sealed partial class TutorialScreen
{
    /// <summary>One hint. While a hard one is up, the control that it points at is the only one beneath it that works.</summary>
    public sealed class TutorialProperty
    {
        public enum Type
        {
            Soft,
            Hard,
        }

        public required Node m_Tutorial;
        public Type m_Type;
        public float m_ShowDelay = 0.1f;
        public bool m_isShowing;

        /// <summary>The control that it points at.</summary>
        public Node? m_ReleatedItem;

        private readonly List<Control> m_DeactivedObjects = [];
        private Routine? _pendingShow;

        public void Show()
        {
            _pendingShow?.Stop();
            _pendingShow = CustomUtilities.DelayedCall(m_ShowDelay, Reveal, Required);
        }

        public void Hide()
        {
            _pendingShow?.Stop();
            m_isShowing = m_Tutorial.Active = false;
            ActiveAllItems();
        }

        /// <summary>Spares what is drawn over the hint, a popup or an advert, since that would have no way out.</summary>
        public void DeActiveAllItems()
        {
            var order = m_Tutorial.Canvas?.Order ?? int.MaxValue;
            var controls = World.Current.Scenes.Loaded.SelectMany(scene => scene.Root.FindAllInChildren<Control>());
            foreach (var control in controls.Where(control => control is Button or ScrollView))
            {
                if (control.Node == m_ReleatedItem || control.Node.Canvas?.Order > order)
                    continue;
                control.Enabled = false;
                m_DeactivedObjects.Add(control);
            }
        }

        public void ActiveAllItems()
        {
            foreach (var control in m_DeactivedObjects)
                control.Enabled = true;
            m_DeactivedObjects.Clear();
        }

        private void Reveal()
        {
            m_isShowing = m_Tutorial.Active = true;
            if (m_Type == Type.Hard)
                DeActiveAllItems();
        }
    }
}
