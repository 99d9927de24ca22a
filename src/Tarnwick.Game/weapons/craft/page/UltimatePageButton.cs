/*
 * Shows one ultimate tier on a weapon's page: Setup copies the tier's figures into the three
 * labels, then has SetUltimateImage choose the picture for the tier's type. The active flag is
 * separate, and Setup leaves it alone.
 */
namespace Tarnwick.Game;

/// <summary>One tier of the ultimate on a weapon's page.</summary>
public sealed class UltimatePageButton : Component
{
    public List<UltimateButtonImageData> m_UltimateButtonImageList = [];
    public required Label m_UltimateValueText;
    public required Label m_UltimateDurationText;
    public required Label m_UltimateCooldownText;

    /// <summary>Runs over the coins between the tier before and this one.</summary>
    public required Slider m_ClosedSlider;

    public required Image m_Image;
    public UltimatePropertyType m_UltimatePropertyType;

    /// <summary>Whether the tier has been reached.</summary>
    public bool m_isActive;

    public void Setup(UltimatePropertyData tier)
    {
        // Must come before SetUltimateImage, which looks up the picture by this field.
        m_UltimatePropertyType = tier.m_UltimateType;
        m_UltimateValueText.Text = tier.m_UltimateValue.ToString();
        m_UltimateDurationText.Text = tier.m_UltimateDuration.ToString();
        m_UltimateCooldownText.Text = tier.m_UltimateCooldown.ToString();
        SetUltimateImage();
    }

    public void SetUltimateImage()
    {
        // The first matching entry wins; without a match the picture stays as it was.
        if (
            m_UltimateButtonImageList.Find(entry => entry.m_UltimatePropertyType == m_UltimatePropertyType) is { } found
        )
            m_Image.Picture = found.m_Image;
    }

    /// <summary>
    /// One way: nothing in this class clears the flag again.
    /// </summary>
    public void ActiveUltimateButton() => m_isActive = true;

    public sealed record UltimateButtonImageData(UltimatePropertyType m_UltimatePropertyType, Picture m_Image);
}
