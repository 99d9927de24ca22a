namespace Tarnwick.Managers;

/// <summary>The containers that a level's props stand in.</summary>
public sealed class DesignManager : SingletonComponent<DesignManager>
{
    /// <summary>For collectibles, gates, obstacles and features, in that order.</summary>
    public required List<Node> m_DesignTransformList;

    public required Node MudParentTransform;

    /// <summary>A prop of no kind stands among the features, where the saver finds it again.</summary>
    public Node ContainerOf(LevelDesignType type) =>
        type switch
        {
            LevelDesignType.Mud => MudParentTransform,
            LevelDesignType.Collectible => m_DesignTransformList[0],
            LevelDesignType.Gate => m_DesignTransformList[1],
            LevelDesignType.Obstacle => m_DesignTransformList[2],
            _ => m_DesignTransformList[3],
        };
}
