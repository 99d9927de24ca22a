namespace Tarnwick.RunnerGenerator;

/// <summary>A way up to a raised road. The road, and whatever the level has placed up there, is hidden until it opens.</summary>
public abstract class LiftFeature : Features
{
    /// <summary>The z at which the raised road begins.</summary>
    public const float GroundStart = 14.5f;

    /// <summary>The length of a raised road of size 1.</summary>
    public const float GroundUnit = 10;

    /// <summary>A prop above this height belongs to a raised road.</summary>
    private const float RaisedHeight = 5;

    public float m_GroundSize = 3;
    public required Node m_Ground;

    /// <summary>The way down.</summary>
    public required Node m_EndStairTransform;

    /// <summary>The way up, the road and the way down, with the volumes that lift and land the runner.</summary>
    public required Node m_StairPart;
    public readonly List<Node> m_StairObjectList = [];

    /// <summary>Takes only what is over its own road: a level may have a second lift.</summary>
    public void AddObjectList() =>
        m_StairObjectList.AddRange(
            DesignManager
                .Required.m_DesignTransformList.SelectMany(container => container.Children)
                .Where(prop =>
                    prop.Position.Y > RaisedHeight
                    && prop.Position.Z > Node.Position.Z
                    && prop.Position.Z <= m_EndStairTransform.Position.Z
                )
        );

    public void CheckObjectList(bool active)
    {
        foreach (var prop in m_StairObjectList)
            prop.IfAlive()?.Active = active;
    }

    protected override void OnFirstFrame()
    {
        m_Ground.LocalScale = new Vector3(1, 1, m_GroundSize);
        m_EndStairTransform.LocalPosition = Vector3.UnitZ * (m_GroundSize * GroundUnit + GroundStart);
        AddObjectList();
        SetOpen(false);
    }

    protected void SetOpen(bool isOpen)
    {
        m_StairPart.Active = isOpen;
        CheckObjectList(isOpen);
    }
}
