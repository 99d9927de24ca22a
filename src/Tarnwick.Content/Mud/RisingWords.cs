namespace Tarnwick.Content;

/// <summary>Words that pop up over a cleaned item, float away and destroy their node.</summary>
public static class RisingWords
{
    private const float Lifetime = 1.1f;

    private static readonly Curve Size = new((0, 0), (0.16f, 1.12f), (0.27f, 1), (0.8f, 1), (1, 0));

    public static Label Add(Node root, TextStyle style)
    {
        var sign = root.Child("Sign").Add(new LookCamera()).Node;
        var label = sign.WorldLabel("", default, 0.6f, 3.6f, style);
        label.IsOnTop = true;
        root.FeedbacksOnEnable(
            Fx.Size(sign, Size, Lifetime),
            Fx.Leave(sign, (0, 0.8, 1.6), Lifetime),
            Fx.Call(root.Destroy, Lifetime)
        );
        return label;
    }
}
