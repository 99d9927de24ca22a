namespace Tarnwick.Game;

/// <summary>A box that opens when it is clean, and gives the weapon whose place in the list is its value.</summary>
public sealed class DirtyBonus : DirtyItem
{
    private const float GiftDelay = 2;

    /// <summary>Holds the gift's model, hidden and at no size until the feedbacks show it.</summary>
    public required Node m_WeaponSpawnPoint;

    public required FeedbackPlayer m_OpenBoxFeedbacks;
    public required FeedbackPlayer m_WeaponMeshFeedbacks;

    public static WeaponData GetWeaponData(int index) => WeaponDataList.Required.m_Datas[index];

    protected override void OnFirstFrame()
    {
        (m_WeaponSpawnPoint.LocalScale, m_WeaponSpawnPoint.Active) = (Vector3.Zero, false);
        var model = GetWeaponData(m_Value).m_Prefab.Build().Children[0].Children[0];
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.SetParent(m_WeaponSpawnPoint);
    }

    protected override void ItemAdd()
    {
        m_OpenBoxFeedbacks.Play();
        m_WeaponMeshFeedbacks.Play();
        CustomUtilities.DelayedCall(
            GiftDelay,
            () => Runner.m_WeaponController2.WeaponAdd(GetWeaponData(m_Value)),
            this
        );
    }
}
