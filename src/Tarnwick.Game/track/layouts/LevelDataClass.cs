namespace Tarnwick.RunnerGenerator;

/// <summary>One row of a layout: the props that stand across the track at one z.</summary>
public sealed class LevelDataClass
{
    public float m_ZPosition;
    public List<LevelItem> m_XPositionList = [];

    /// <summary>One placed prop.</summary>
    public sealed class LevelItem
    {
        /// <summary>The prop's own record, then the hat on it, then the hat on that.</summary>
        public List<HatObject> m_HatList = [];
    }
}
