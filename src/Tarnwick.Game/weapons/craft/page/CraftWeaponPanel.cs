namespace Tarnwick.Game;

/// <summary>The legendary page: a tab for each family, and in it a page for each of its weapons.</summary>
public sealed class CraftWeaponPanel : Component
{
    private const float TurnDelay = 0.1f;

    public required PagedView m_TabView;

    /// <summary>One for each <see cref="LegendaryWeaponType"/>, on a node that is active only in the current tab.</summary>
    public required PagedView[] m_PageViews;

    /// <summary>Builds a <see cref="PageContent"/>.</summary>
    public required Template m_RefPage;

    public required Color[] m_TabColorList;

    /// <summary>Whatever takes the current tab's colour.</summary>
    public List<Graphic> m_TabGraphics = [];

    public FeedbackPlayer? m_ShowFeedbacks;
    public FeedbackPlayer? m_HideFeedbacks;

    /// <summary>From 1; kept when the tab changes.</summary>
    public int m_PagedNumber;

    /// <summary>From 0.</summary>
    public int m_TabNumber;

    /// <summary>The page that the player is looking at, if its tab has any.</summary>
    public WeaponPage? CurrentPage => Tab.Pages.ElementAtOrDefault(Tab.CurrentPage - 1)?.Get<WeaponPage>();

    private PagedView Tab => m_PageViews[m_TabNumber];

    public void Setup()
    {
        CreatePages();
        Hide();
    }

    public void CreatePages()
    {
        Array.ForEach(m_PageViews, view => view.Clear());
        foreach (var weapon in CraftController.Required.m_CraftRemoteData.m_WeaponDatas)
        {
            var asset = WeaponDataList.Required.GetWeaponData(weapon.m_Id);
            var page = new WeaponPage
            {
                m_WeaponID = weapon.m_Id,
                m_Title = asset.m_Category.ToString(),
                m_Icon = asset.m_CategoryIcon,
                m_RefPage = m_RefPage,
            };
            m_PageViews[TabOf(weapon)].Content.Node.Child(weapon.m_Id, At.Fill()).Add(page);
        }
        Array.ForEach(m_PageViews, view => view.Rebuild());
        m_TabView.Rebuild();
    }

    /// <summary>Opens on that weapon or, given none that is known, on the one nearest to being crafted.</summary>
    public void Show(string? weaponId)
    {
        var craft = CraftController.Required;
        var weapon = craft.GetWeaponRemoteData(weaponId)
            ?? craft.GetWeaponRemoteData(craft.GetWeaponBestGap()?.m_Id)
            ?? craft.m_CraftRemoteData.m_WeaponDatas.FirstOrDefault();
        if (weapon != null)
        {
            // At once, so that no other page is built on the way, and again when the panel has been laid out.
            TurnTo(weapon);
            CustomUtilities.DelayedCall(TurnDelay, () => TurnTo(weapon), this);
        }
        m_ShowFeedbacks?.Play();
        EventManager.TriggerEvent(GameEvents.CraftWeaponPanelShow);
    }

    public void Hide()
    {
        m_HideFeedbacks?.Play();
        m_TabView.Node.FindAllInChildren<WeaponPage>(includeInactive: true).ForEach(page => page.Discard());
        EventManager.TriggerEvent(GameEvents.CraftWeaponPanelHide);
    }

    public void ChangedTabPage()
    {
        m_TabNumber = m_TabView.CurrentPage - 1;
        m_TabView.ShowPage(m_TabView.CurrentPage, atOnce: true);
        for (var i = 0; i < m_PageViews.Length; i++)
            m_PageViews[i].Node.Active = i == m_TabNumber;
        m_PagedNumber = Math.Max(m_PagedNumber, 1);
        if (Tab.Pages.Count >= m_PagedNumber)
            Tab.ShowPage(m_PagedNumber, atOnce: true);
        ChangedTabColor();
        EventManager.TriggerEvent(GameEvents.TabPageChanged);
    }

    public void ChangedPage() => m_PagedNumber = Tab.CurrentPage;

    public void SetTabPage(int number) => m_TabView.ShowPage(number + 1, atOnce: true);

    public void ChangedTabColor() => m_TabGraphics.ForEach(graphic => graphic.Color = m_TabColorList[m_TabNumber]);

    protected override void OnCreated()
    {
        m_TabView.PageChanged += ChangedTabPage;
        Array.ForEach(m_PageViews, view => view.PageChanged += ChangedPage);
    }

    protected override void OnFirstFrame() => Setup();

    // Only what can be seen runs, and a page that is merely flown past is not built.
    protected override void OnFrame()
    {
        if (!Tab.IsRunning)
            return;
        var position = Tab.Offset / Math.Max(Tab.Rect.Size.X, 1);
        for (var i = 0; i < Tab.Pages.Count; i++)
        {
            var page = Tab.Pages[i].Get<WeaponPage>();
            var distance = Math.Abs(i + 1 - Tab.CurrentPage);
            page.IsShown = distance == 0 || (MathF.Abs(position - i) < 0.99f && (page.IsShown || distance == 1));
        }
    }

    private int TabOf(CraftRemoteData.WeaponData weapon) =>
        (int)weapon.m_LegendaryWeaponType is >= 0 and var tab && tab < m_PageViews.Length ? tab : 0;

    private void TurnTo(CraftRemoteData.WeaponData weapon)
    {
        SetTabPage(TabOf(weapon));
        ChangedTabColor();
        var index = Tab.Pages.ToList().FindIndex(page => page.Get<WeaponPage>().m_WeaponID == weapon.m_Id);
        Tab.ShowPage(index + 1, atOnce: true);
        CurrentPage?.Content?.Refresh();
    }
}
