namespace Tarnwick.Game;

public sealed partial class MudWeaponCreator
{
    /// <summary>One item lying in the mud, as level layouts and the tuning list it.</summary>
    public sealed class WeaponsData
    {
        public const int NoItem = 99;

        /// <summary>The item's place in the table of mud templates, or <see cref="NoItem"/>.</summary>
        [Playable(0, 1000)]
        public int m_Index;

        [Playable(-1000, 1000)]
        public Vector3 m_Position;

        [Playable(0, 1000)]
        public int m_Value;
    }
}
