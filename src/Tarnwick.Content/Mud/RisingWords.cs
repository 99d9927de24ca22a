namespace Tarnwick.Content;

/// <summary>Words that pop up over a cleaned item, float away and destroy their node.</summary>
public static class RisingWords
{
    private const float Lifetime = 1.1f;

    public static Label Add(Node root, TextStyle style)
    {
        var sign = root.At("Sign", 0, (45, 0, 0));
        var label = sign.WorldLabel("", default, 0.6f, 3.6f, style);
        label.IsOnTop = true;
        root.Add(
            new FeedbackPlayer(
                Fx.PopIn(sign),
                new MoveFeedback(sign, new Vector3(0, 0.8f, 1.6f), Lifetime),
                Fx.ShrinkAway(sign, 0.2f, Lifetime - 0.2f),
                Fx.Call(root.Destroy, Lifetime)
            )
            {
                PlaysOnEnable = true,
            }
        );
        return label;
    }
}
