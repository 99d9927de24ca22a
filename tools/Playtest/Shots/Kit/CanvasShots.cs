namespace Tarnwick.Playtest;

/// <summary>How models on the canvas are drawn over one another.</summary>
internal static class CanvasShots
{
    // More groups of models, one over another, than there are slices of depth for them: the canvas then begins again
    // at the far end of the depths, over what it has drawn.
    private const int Groups = 140;
    private const int Slices = 128;

    private static readonly Lazy<Mesh> Square = MeshBuilder.Shared(b => b.Box(Color.White.Glowing(), 0, (1, 1, 0.2)));

    /// <summary>
    /// Squares laid one over another: red up to the last slice, and green past it, so that the picture is green where
    /// the last one listed shows on top. Over the world quads part the groups; on a page that hides it, clips do.
    /// </summary>
    [Shot("canvas-stack")]
    private static void Stack(Studio studio)
    {
        var (red, green) = (Flat(Palette.Red), Flat(Palette.Green));
        var hidden = new List<string>();
        foreach (var isOverWorld in (bool[])[true, false])
        {
            var page = Canvas.OnScreen(studio.Stage(), "Page", 0);
            if (!isOverWorld)
                page.Add(At.Fill(), new Image { Color = Palette.Ink });
            for (var i = 0; i < Groups; i++)
            {
                var holder = page.Child("Holder", At.Center(0, 0, 600 + i % 2 * 20, 600));
                if (!isOverWorld)
                    holder.Add(new UiGroup { Clips = true });
                holder.Model("Square", Square, material: i < Slices ? red : green).Node.Scaled(400);
                if (isOverWorld)
                    page.Add(At.BottomLeft(20 + i * 4, 20, 2, 2), new Image { Color = Color.White });
            }
            studio.Frames(2);
            if (studio.Take(isOverWorld ? "over-world" : "on-page") is not { } path)
                continue;
            if (MiddleOf(path) is var middle && middle.G < 2 * middle.R)
                hidden.Add($"{path} ({middle})");
        }
        if (hidden.Count > 0)
            throw new InvalidOperationException(
                $"A square past the last slice is hidden in {string.Join(", ", hidden)}."
            );
    }

    private static Material Flat(Color color) => new() { Color = color, Shading = Shading.Unlit };

    private static Raylib_cs.Color MiddleOf(string path)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        try
        {
            return Raylib_cs.Raylib.GetImageColor(image, image.Width / 2, image.Height / 2);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
