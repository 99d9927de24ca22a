namespace Tarnwick.RunnerGenerator;

/// <summary>An entry of the prop catalogue: a template, and the kind that says which of a record's values it takes.</summary>
/// <param name="Kind">
/// A <see cref="CollectibleType"/>, <see cref="GateType"/>, <see cref="ObstacleType"/> or <see cref="FeatureType"/>,
/// or <see cref="LevelDesignType.Mud"/>. A prop of no kind takes only its pose.
/// </param>
public sealed record LevelPropData(string m_Id, Template m_Prefab, Enum? Kind = null)
{
    public LevelDesignType m_DesignType =>
        Kind switch
        {
            CollectibleType => LevelDesignType.Collectible,
            GateType => LevelDesignType.Gate,
            ObstacleType => LevelDesignType.Obstacle,
            FeatureType => LevelDesignType.Feature,
            LevelDesignType type => type,
            _ => LevelDesignType.Empty,
        };

    /// <summary>Sets the values that a layout may leave out for this prop, where they are not every record's.</summary>
    public Action<HatObject>? Preset { get; init; }
}
