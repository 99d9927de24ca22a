/*
 * Builds the templates of things collected by touch: money, ultimate charges, paint, weapons and
 * legendary parts. Most of them make a trigger with Reach and a moving model with Float or
 * Display, then pass their collectible to Finish, which sets the shared feedback and touch filter
 * and adds it to the root. Weapon, LegendaryPart and MoneyGroup are methods, because their
 * templates depend on a design or a spacing. A holder and a group of coins skip Finish; the
 * group's coins bring their own from Money.
 */
namespace Tarnwick.Content;

/// <summary>The things on the track that the runner or its weapons pick up by touching them.</summary>
public static class Pickups
{
    /// <summary>
    /// Both the height of the floating models and that of the bursts in Finish, so a pick-up pops
    /// where it was seen.
    /// </summary>
    private const float FloatHeight = 1;

    private static readonly Material Shiny = new() { Gloss = 0.7f };

    internal static readonly Lazy<Mesh> Coin = MeshBuilder.Shared(b => b.Group(0, 0, 1.24, Valuables.GoldCoin));

    private static readonly Lazy<Mesh> Notes = MeshBuilder.Shared(b =>
        b.Group(0, (-20, 0, 0), (0.65, 1.2, 0.8), Valuables.Banknotes)
    );

    private static readonly Lazy<Mesh> Charge = MeshBuilder.Shared(b => b.Group(0, 0, 1.3, Valuables.UltimateCoin));

    private static readonly Lazy<Mesh> PaintPot = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Steel, (0, -0.5, 0), (0, 0.4, 0), 0.46, 0.54)
            .Cylinder(Palette.Teal, (0, -0.3, 0), (0, 0.1, 0), 0.5, 0.54, 0)
            .Dome(Palette.Pink, (0, 0.38, 0), (0.56, 0.14, 0.56))
            .Around(3, (0, 1, 0), drip => drip.Capsule(Palette.Pink, (0.5, 0.38, 0), (0.52, 0.05, 0), 0.11))
            .Capsule(Palette.Wood, (0.1, 0.3, 0), (0.4, 1.05, 0), 0.08)
    );

    /// <summary>
    /// Built in white and grey, so that the green or purple material gives it its colour.
    /// </summary>
    private static readonly Lazy<Mesh> Pedestal = MeshBuilder.Shared(b =>
        b.Cylinder(Color.White.Darker(0.25f), 0, (0, 0.14, 0), 1.05, round: 0)
            .Ring(Color.White.Glowing(0.5f), (0, 0.14, 0), 1, 0.11)
    );

    private static readonly Material Giving = new() { Color = Palette.Green };
    private static readonly Material Legendary = new() { Color = Palette.Purple };
    /// <summary>
    /// Copies Bursts.Twinkles and replaces only speed, area and size; the shared style is left
    /// alone.
    /// </summary>
    private static readonly ParticleStyle Glitter = Bursts.Twinkles with
    {
        Speed = (0.5, 1.5),
        Area = new Vector3(0.8f, 0.4f, 0.8f),
        Size = (0.25, 0.45),
    };

    public static readonly Template Money = new("Money", root => Finish(
            root,
            Sounds.Coin,
            Palette.Gold,
            new MoneyCollectible
            {
                m_Colliders = Reach(root),
                m_Container = Float(root, Coin),
                m_UseIncomeMoneyUI = true,
            }
        ));

    /// <summary>A bundle of notes that lies at its origin, to be stacked.</summary>
    public static readonly Template Cash = new("Cash", root => Finish(
            root,
            Sounds.Coin,
            Palette.Green,
            new MoneyCollectible
            {
                m_Colliders = Reach(root),
                m_Container = root.Model("Model", Notes, (0, 0.2, 0)).Node,
                m_UseIncomeMoneyUI = true,
            }
        ));

    /// <summary>For the solo run-up, with which it starts to spin.</summary>
    public static readonly Template FinishMoney = new("MoneyFinish", root =>
    {
        // Placed by hand and not through Float, because Rocking sets the node's rotation on each
        // animation step and would undo the Rotator's spin.
        var coin = root.Model("Model", Coin, (0, FloatHeight, 0), material: Shiny).Node;
        // Starts at rest. The rule gets it as m_AutoRotateFeedback, through which the spin can be
        // switched on later.
        var spin = coin.Add(new Rotator(Vector3.UnitY * 200) { IsRotating = false });
        Finish(
            root,
            Sounds.Coin,
            Palette.Gold,
            new MoneyFinishCollectible
            {
                m_Colliders = Reach(root),
                m_Container = coin,
                m_AutoRotateFeedback = spin,
                m_UseIncomeMoneyUI = true,
            }
        );
    });

    /// <summary>Has a <see cref="Body"/>, for whoever throws it.</summary>
    public static readonly Template FlyingMoney = new("MoneyFlyable", root => Finish(
            Throwable(root),
            Sounds.Coin,
            Palette.Gold,
            new MoneyFlyable
            {
                m_Colliders = Reach(root),
                m_Container = Float(root, Coin),
                m_UseIncomeMoneyUI = true,
            }
        ));

    /// <inheritdoc cref="FlyingMoney"/>
    public static readonly Template Ultimate = new("UltimateCollectible", root =>
        Finish(
            Throwable(root),
            Sounds.Sparkle,
            Palette.Purple,
            new UltimateCollectible { m_Colliders = Reach(root), m_Container = Float(root, Charge) }
        )
    );

    public static readonly Template Skin = new("SkinCollectible", root =>
        Finish(
            root,
            Sounds.Splat,
            Palette.Pink,
            new SkinCollectible { m_Colliders = Reach(root), m_Container = Float(root, PaintPot) }
        )
    );

    /// <summary>Stands in for the pick-up of whichever weapon a layout names.</summary>
    public static readonly Template Holder = new("LoadCollectibleWeapon", root =>
        root.Add(new LoadCollectibleWeapon { m_Placeholder = root.Child("Placeholder") })
    );

    /// <summary>
    /// Each call makes a new template, named after the design's id. The trigger is 2 wide instead
    /// of the usual 1.2, to match the broad pedestal.
    /// </summary>
    public static Template Weapon(WeaponDesign design) => new("Collectible_" + design.Id, root =>
        {
            // The pedestal becomes the container, while the weapon hangs from the turning node
            // above it, so the pedestal itself does not rock.
            var display = Display(root, Giving, out var turning);
            Finish(
                root,
                Sounds.Pop,
                Palette.Green,
                new WeaponCollectible
                {
                    m_Colliders = Reach(root, 2),
                    m_Container = display,
                    m_WeaponRenderer = Fitted(turning, design.Mesh),
                }
            );
        });

    public static Template LegendaryPart(LegendaryDesign design) => new("CollectiblePart_" + design.Id, root =>
        {
            var display = Display(root, Legendary, out var turning);

            // The parts are fitted one by one to the same node, so each is centred on the same
            // point and scaled to the same diagonal, whatever its place or size in the whole
            // weapon.
            Finish(
                root,
                Sounds.Sparkle,
                Palette.Purple,
                new LegendaryPartCollectible
                {
                    m_Colliders = Reach(root, 2),
                    m_Container = display,
                    m_PartList = [.. design.Parts.Select(part => Fitted(turning, part.Mesh).Node)],
                }
            );
        });

    /// <summary>Five coins, each a step further than the last, in x and z.</summary>
    public static Template MoneyGroup(float stepX, float stepZ) =>
        new("MoneyGroup", root =>
            root.Add(
                new MoneyGroupCollectible
                {
                    m_MoneyList =
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(i =>
                                Money
                                    .Spawn(new(stepX * i, 0, stepZ * i), Quaternion.Identity, root)
                                    .Get<MoneyCollectible>()
                            ),
                    ],
                }
            )
        );

    /// <summary>
    /// Also moves the root to the Pickup layer, since Trigger sets the layer of its node. The box
    /// stands on the origin, 1.9 high, and is returned in a list because the collectibles take
    /// several colliders.
    /// </summary>
    private static List<Collider> Reach(Node root, float width = 1.2f) =>
        [root.Trigger(Layers.Pickup, (width, 1.9, 1))];

    /// <summary>
    /// Adds a solid ball beside the trigger, so that a thrown pick-up can land and bounce. Its
    /// centre is as high as its radius, which puts its lowest point on the root's origin. Returns
    /// the root so that the call can stand as Finish's first argument, which C# evaluates before
    /// the collectible is made.
    /// </summary>
    private static Node Throwable(Node root)
    {
        root.Add(new SphereCollider { Center = Vector3.UnitY * 0.3f, Radius = 0.3f });
        root.Add(new Body { LocksRotation = true, Bounciness = 0.35f });
        return root;
    }

    private static Node Float(Node root, Lazy<Mesh> mesh) =>
        Rock(root.Model("Model", mesh, (0, FloatHeight, 0), material: Shiny).Node);

    /// <summary>
    /// Rocking writes the whole local rotation, so a node passed here must not carry a tilt of its
    /// own; put that on a child.
    /// </summary>
    private static Node Rock(Node node)
    {
        node.Add(new Rocking());
        node.Add(new Bobber(Vector3.UnitY * 0.12f, 1.4f));
        return node;
    }

    /// <summary>A glittering pedestal, over which something precious turns.</summary>
    private static Node Display(Node root, Material paint, out Node turning)
    {
        // The turning node is an empty one between pedestal and model. Rocking overwrites its
        // rotation, and the tilt that Fitted gives the model survives because it is on the child.
        var display = root.Model("Pedestal", Pedestal, material: paint).Node;
        turning = Rock(display.At("Turning", (0, 1.3, 0)));
        turning.Add(new ParticleEmitter(Glitter, 5));
        return display;
    }

    /// <summary>
    /// Scales a mesh so that the diagonal of its bounds becomes 2.6, which makes long and short
    /// weapons look alike in size. Bounds of 3 by 4 by 12 have a diagonal of 13 and so get a scale
    /// of 0.2. The mesh must have some extent, as the scale divides by that length.
    /// </summary>
    private static MeshRenderer Fitted(Node parent, Mesh mesh)
    {
        var model = parent.Model("Model", mesh, euler: (-20, 90, 0));
        var node = model.Node.Scaled(2.6 / mesh.Bounds.Size.Length());
        // Moves the middle of the mesh onto the parent's origin, so that it turns about its centre
        // and not its grip. It has to follow the scale and rotation, since it uses both: a centre
        // 5 units out at scale 0.2 is moved back by 1 along the turned direction.
        node.LocalPosition = -node.LocalRotation.Rotate(mesh.Bounds.Center * node.LocalScale);
        return model;
    }

    /// <summary>
    /// The common last step. It fills in the fields that the pick-ups share before adding the
    /// component, so the pick-up is fully set up when it joins the node. Values given here replace
    /// those a caller put in the same fields.
    /// </summary>
    private static void Finish(Node root, SoundClip sound, Color tint, Collectible pickup)
    {
        pickup.m_DestroyOnInteraction = true;
        pickup.m_InteractionFeedback = root.Feedbacks(
            Fx.Sound(sound),
            Fx.Burst(Bursts.Pop, (0, FloatHeight, 0), tint, 0.8f),
            Fx.Burst(Bursts.Twinkles, (0, FloatHeight, 0), scale: 0.7f)
        );
        // TouchedByEither sets the layers and tags and returns the same pick-up, so the runner and
        // the weapons can both collect it.
        root.Add(pickup.TouchedByEither());
    }

    /// <summary>Turns its node to and fro, never so far that a flat thing is seen edge on.</summary>
    private sealed class Rocking : Component
    {
        /// <summary>
        /// Swings 42 degrees to either side, once in about 1.8 seconds (2π / 3.5). The node's z
        /// shifts the phase, so coins in a row turn one after another like a wave that repeats
        /// every 15.7 units.
        /// </summary>
        protected override void OnAnimate() =>
            Node.LocalEuler = Vector3.UnitY * 42 * MathF.Sin(World.Clock.Time * 3.5f + Node.Position.Z * 0.4f);
    }
}
