namespace Tarnwick.Content;

/// <summary>What every obstacle is built on: a body that shakes and bursts, a trigger, a number and a place for a hat.</summary>
public sealed class ObstacleRig
{
    private const float HatDropTime = 0.3f;

    private readonly Node _root;
    private readonly Vector3 _size;

    public ObstacleRig(Node root, Xyz size)
    {
        (_root, _size) = (root, size);
        Body = root.Child("Body");
        Colliders = [root.Trigger(Layers.Target, size)];
    }

    public Node Body { get; }
    public List<Collider> Colliders { get; }
    public SoundClip HitSound { get; init; } = Sounds.Hit;
    public SoundClip BreakSound { get; init; } = Sounds.Break;

    /// <summary>The colours of the pieces that it bursts into.</summary>
    public Color[] Rubble { get; init; } = [];

    /// <summary>What shakes and blinks at a hit, if not the body.</summary>
    public Node? Struck { get; set; }

    /// <summary>A hat's hop down to the track.</summary>
    public static Feedback Drop(Node hat) => new MoveFeedback(hat, default, HatDropTime) { Hop = 0.7f };

    /// <summary>A fallen figure goes up in a puff, before the row and the camera run over it.</summary>
    public static Feedback[] Vanish(Node figure) =>
        [
            Fx.Burst(Bursts.Smoke, (0, 0.5, 1.6), delay: 0.55f),
            Fx.ShrinkAway(figure, 0.12f, delay: 0.55f),
            Fx.Hide(figure, 0.67f),
        ];

    /// <summary>A number on its front, at a height.</summary>
    public Label Number(float y, float size = 1.15f) =>
        Body.WorldLabel("", new(0, y, -_size.Z / 2 - 0.12f), size, MathF.Max(_size.X - 0.3f, 1.6f));

    /// <summary>A part of the body that the physics takes over when it comes loose.</summary>
    public LoosePiece Piece(Lazy<Mesh> mesh, int percent, Xyz at, Xyz euler = default, Material? material = null)
    {
        var piece = Body.At("Piece", at, euler);
        var model = piece.Model("Model", mesh, material: material).Node;
        piece.Layer = Layers.Debris;
        piece.Add(new BoxCollider { Size = mesh.Value.Bounds.Size, Center = mesh.Value.Bounds.Center });
        var body = piece.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 3.5f,
                Bounciness = 0.2f,
            }
        );
        piece.Add(new Dwindling(body, model));
        return new LoosePiece { m_Piece = body, m_Percent = percent };
    }

    /// <summary>Adds the rule and its feedbacks. Unless it has a place for a hat, it gets one on top, which drops when it breaks.</summary>
    /// <param name="gauge">Is kept at what it still takes to break it.</param>
    public T Finish<T>(T obstacle, Label? gauge, params Feedback[] onBreak)
        where T : Obstacle
    {
        var struck = Struck ?? Body;
        var middle = Vector3.UnitY * MathF.Min(_size.Y / 2, 1.2f);
        if (obstacle.m_HatPlaceholder == null)
        {
            obstacle.m_HatPlaceholder = _root.At("Hat", (0, _size.Y, 0));
            onBreak = [.. onBreak, Drop(obstacle.m_HatPlaceholder)];
        }
        obstacle.m_GiveMoney = true;
        obstacle.m_InteractionFeedback = _root.Feedbacks([
            Fx.Sound(HitSound),
            Fx.Squash(struck, 0.07f, 0.25f),
            Fx.Wobble(struck, (3, 0, 2.5)),
            Fx.Flash(struck, Color.White.WithAlpha(0.3f)),
            Fx.Burst(Bursts.Sparks, middle with { Z = -_size.Z / 2 - 0.2f }),
            .. Body.FindAllInChildren<Label>().Select(Fx.ShowThrough),
        ]);
        obstacle.m_BreakFeedback = _root.Feedbacks([
            Fx.Sound(BreakSound),
            Fx.Hide(Body),
            Fx.Shake(0.08f, 0.2f),
            Fx.Burst(Bursts.Smoke, middle),
            .. Rubble.Select(color => Fx.Burst(Bursts.Chunks, middle, color, 1.15f)),
            .. onBreak,
        ]);
        if (gauge != null)
            _root.Add(new ObstacleGauge { m_Obstacle = obstacle, m_Text = gauge });
        return _root.Add(obstacle.TouchedByWeapons());
    }

    /// <summary>Shrinks a piece away in its flight, so that no heap is left to bury the row.</summary>
    private sealed class Dwindling(Body body, Node model) : Component
    {
        private const float Lifetime = 0.9f;

        private float _age;

        protected override void OnAnimate()
        {
            if (body.IsKinematic || !model.Active)
                return;
            _age = MathF.Min(_age + DeltaTime / Lifetime, 1);
            model.Scaled(1 - _age * _age).Active = _age < 1;
        }
    }
}
