namespace Tarnwick.RunnerGenerator;

/// <summary>The values that set one placed prop apart from its template. Each kind reads only its own.</summary>
/// <remarks>Plain values are fields, which are stored as they are; assets are properties, which are stored by id.</remarks>
public sealed class HatObject(LevelPropData prop)
{
    public LevelPropData m_Propdata => prop;

    // The pose. The local position has the last word; only a mud area is placed by x, y and its row.
    public float m_XPosition;
    public float m_YPosition;
    public Vector3 m_Rotation;
    public Vector3 m_LocalPosition;
    public Vector3 m_LocalScale = Vector3.One;

    // Motion.
    public bool m_Moveable;
    public bool m_IdleMoveable;
    public bool m_IdleBulletInteraction;
    public float m_Frequency;
    public float m_ForwardMoveSpeed = 2;

    // Money.
    public bool m_GiveMoney;
    public int m_MoneyValue;

    // Weapon pick-ups.
    public WeaponData? m_WeaponData { get; set; }
    public int m_LegendaryPartIndex;

    // Gates.
    public BaseSlotData? m_HatSlotData { get; set; }
    public List<BaseSlotData> m_GateSlotDataList { get; set; } = [];
    public List<Vector3> m_GatePosition = [];
    public List<int> m_TriggerCountList = [];

    // Obstacles.
    public bool m_isUseHat;
    public Template? m_HatObject { get; set; }

    /// <summary>Also the hits that a bonus gate's plate takes.</summary>
    public int m_Health;

    public EnemyObstacle.Type m_AimEnemy;

    public float m_ScaleReSize = 1.3f;
    public int m_HitCount = 1;
    public int m_MaterialIndex;
    public int m_MoneyPercent = 1;
    public float m_PathLength;

    // Mud.
    public string m_MudLevelId = "";
    public int m_MudIndex;
    public List<MudWeaponCreator.WeaponsData> m_WeaponIndexList = [];

    // Features.
    public int m_MaxHealth;
    public float m_TorchSpeed = 1;
    public float m_isBurnTime = 1;
    public Vector2 m_BombSize;
    public float m_DamageRadius = 1;
    public int m_Damage = 100;
    public int m_BulletSpeed = 1000;
    public int m_SpreadCount;
    public List<Vector3> m_ArmRotation = [];
    public float m_Force = 100;
    public float m_BandSpeed;
    public Vector2 m_TileSize;
    public Vector3 m_BandSize = Vector3.One;
    public int m_CoinValue = 10;
    public float m_StairXPos;
    public float m_StairGroundSize = 1;
    public float m_PortalEnterX;
    public float m_PortalExitX;
    public float m_PortalExitZ;
}
