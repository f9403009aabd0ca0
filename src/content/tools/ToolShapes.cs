namespace Pindora.Content;

/// <summary>
/// The tools' bodies, each in its own space: the tip, where the paint appears, at the origin, the tool's length along +y, and +z the
/// side that faces the player. Lengths are world units.
/// </summary>
internal static partial class ToolShapes
{
    private static readonly Color Bristle = Color.Hex("#F6DDB0");
    private static readonly Color Metal = Color.Lerp(Palette.Cream, Palette.Violet, 0.35f);
    private static readonly Color Cotton = Color.Hex("#FFFDF7");
    private static readonly Color Rubber = Color.Lerp(Palette.Ink, Palette.Violet, 0.35f);

    /// <summary>A round paintbrush: a plump tuft dipped in paint, a shiny collar and a long handle.</summary>
    public static Mesh Brush(float plump = 1, float length = 1, Color? paint = null) => new MeshBuilder()
        .Use(Matrix4x4.Identity, paint ?? Palette.Coral, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.035f * plump, 0.03f), new(0.075f * plump, 0.1f), new(0.095f * plump, 0.2f)])
        .Use(Matrix4x4.Identity, Bristle, ToolSkins.Plain)
        .Lathe([new(0.095f * plump, 0.2f), new(0.105f * plump, 0.28f), new(0.1f * plump, 0.38f), new(0.08f, 0.5f)])
        .Use(Matrix4x4.Identity, Metal, ToolSkins.Plain)
        .Lathe([new(0.075f, 0.48f), new(0.1f, 0.51f), new(0.1f, 0.6f), new(0.092f, 0.64f), new(0.1f, 0.68f), new(0.1f, 0.84f), new(0.085f, 0.88f)])
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe(Handle(0.86f, 0.86f + (1.4f * length), 0.09f, 0.115f, 0.055f))
        .Build("brush");

    /// <summary>A felt-tip pen: a pointed nib, a ribbed grip, a fat body with a clip, and a rounded cap.</summary>
    public static Mesh Pen(Color? ink = null, float fat = 1) => new MeshBuilder()
        .Use(Matrix4x4.Identity, ink ?? Palette.Violet, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.03f, 0.03f), new(0.035f, 0.12f)])
        .Use(Matrix4x4.Identity, Palette.Pink, ToolSkins.Plain)
        .Lathe([new(0.035f, 0.12f), new(0.07f * fat, 0.2f), new(0.09f * fat, 0.26f), new(0.1f * fat, 0.3f), new(0.09f * fat, 0.34f), new(0.1f * fat, 0.38f), new(0.09f * fat, 0.42f), new(0.11f * fat, 0.46f)])
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe([new(0.11f * fat, 0.46f), new(0.12f * fat, 0.5f), new(0.12f * fat, 1.7f), new(0.11f * fat, 1.74f)])
        .Use(Matrix4x4.Identity, ink ?? Palette.Violet, ToolSkins.Plain)
        .Lathe([new(0.11f * fat, 1.72f), new(0.13f * fat, 1.74f), new(0.13f * fat, 1.98f), new(0.1f * fat, 2.06f), new(0, 2.08f)])
        .Use(Matrix4x4.CreateTranslation(0, 1.7f, 0.14f * fat), ink ?? Palette.Violet, ToolSkins.Plain)
        .RoundedBox(new(0.07f, 0.55f, 0.05f), 0.024f)
        .Build("pen");

    /// <summary>A fan brush: a wide, flat spray of bristles with a painted edge, a flat collar and a slim handle.</summary>
    public static Mesh FanBrush(float spread = 1) => new MeshBuilder()
        .Use(Matrix4x4.Identity, Palette.Leaf, ToolSkins.Plain)
        .Extrude(Fan(0.58f, 52 * spread, 0, 0.1f), 0.05f)
        .Use(Matrix4x4.Identity, Bristle, ToolSkins.Plain)
        .Extrude(Fan(0.58f, 52 * spread, 0.1f, 0.52f), 0.045f)
        .Use(Matrix4x4.CreateTranslation(0, 0.66f, 0), Metal, ToolSkins.Plain)
        .RoundedBox(new(0.22f, 0.3f, 0.1f), 0.045f)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe(Handle(0.8f, 2.3f, 0.07f, 0.1f, 0.06f))
        .Build("fan brush");

    /// <summary>A toothbrush lying on its back, so that its tufts face the player: white and blue tufts on a head, a neck, a handle.</summary>
    public static Mesh Toothbrush(Color? tufts = null)
    {
        var builder = new MeshBuilder()
            .Use(Matrix4x4.CreateTranslation(0, 0.1f, 0), Color.White, ToolSkins.Skinned)
            .RoundedBox(new(0.34f, 0.78f, 0.1f), 0.05f)
            .Use(Matrix4x4.CreateTranslation(0, 0.68f, 0), Color.White, ToolSkins.Skinned)
            .RoundedBox(new(0.16f, 0.5f, 0.08f), 0.035f)
            .Use(Matrix4x4.CreateTranslation(0, 1.6f, 0), Color.White, ToolSkins.Skinned)
            .RoundedBox(new(0.28f, 1.5f, 0.12f), 0.06f)
            .Use(Matrix4x4.CreateTranslation(0, 1.45f, 0.05f), Palette.Leaf, ToolSkins.Plain)
            .RoundedBox(new(0.2f, 0.55f, 0.06f), 0.03f);
        for (int row = 0; row < 6; row++)
        {
            for (int column = -1; column <= 1; column++)
            {
                var place = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(column * 0.095f, -0.2f + (row * 0.11f), 0.04f);
                builder.Use(place, column == 0 && row % 2 == 0 ? tufts ?? Palette.Sky : Color.White, ToolSkins.Plain)
                    .Lathe([new(0.038f, 0), new(0.04f, 0.2f), new(0.02f, 0.23f), new(0, 0.235f)], sides: 10);
            }
        }
        return builder.Build("toothbrush");
    }

    /// <summary>A squeegee: a wide clear blade with a dark rubber edge, held by a chunky handle.</summary>
    public static Mesh Scraper(float width = 1) => new MeshBuilder()
        .Use(Matrix4x4.CreateTranslation(0, 0.05f, 0), Rubber, ToolSkins.Plain)
        .RoundedBox(new(1.3f * width, 0.12f, 0.12f), 0.05f)
        .Use(Matrix4x4.Identity, Color.Lerp(Palette.Sky, Color.White, 0.45f), ToolSkins.Plain)
        .Extrude([new(-0.62f * width, 0.08f), new(0.62f * width, 0.08f), new(0.5f * width, 0.42f), new(-0.5f * width, 0.42f)], 0.07f)
        .Use(Matrix4x4.CreateTranslation(0, 0.45f, 0), Color.White, ToolSkins.Skinned)
        .RoundedBox(new(1.05f * width, 0.12f, 0.16f), 0.05f)
        .Use(Matrix4x4.CreateTranslation(0, 1.05f, 0), Color.White, ToolSkins.Skinned)
        .RoundedBox(new(0.3f, 1.2f, 0.2f), 0.1f)
        .Build("scraper");

    /// <summary>A cotton swab with a fluffy bud at both ends of its stick.</summary>
    public static Mesh Swab(float bud, float stick) => new MeshBuilder()
        .Use(Matrix4x4.Identity, Cotton, ToolSkins.Plain)
        .Lathe(Bud(bud, 0))
        .Lathe(Bud(bud, stick))
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe([new(0, bud * 1.5f), new(Math.Max(bud * 0.25f, 0.035f), bud * 1.55f), new(Math.Max(bud * 0.25f, 0.035f), stick + (bud * 1.45f)), new(0, stick + (bud * 1.5f))], sides: 12)
        .Build("swab");

    /// <summary>A handle's profile from its collar to its round end, thickest a little above the collar.</summary>
    private static Vector2[] Handle(float from, float to, float collar, float belly, float end)
    {
        float length = to - from;
        return
        [
            new(collar, from), new(belly, from + (length * 0.18f)), new(float.Lerp(belly, end, 0.45f), from + (length * 0.6f)),
            new(end, to - (end * 0.6f)), new(end * 0.7f, to - (end * 0.15f)), new(0, to),
        ];
    }

    /// <summary>A bud of cotton, slightly lumpy, from its end towards the stick.</summary>
    private static Vector2[] Bud(float radius, float at)
    {
        const int Steps = 10;
        bool flipped = at > 0;
        var points = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float a = MathF.PI * i / Steps;
            float lump = 1 + (0.06f * MathF.Sin(a * 5));
            float y = radius * 1.5f * (1 - MathF.Cos(a)) - (radius * 0.05f);
            points.Add(new(radius * MathF.Sin(a) * lump, flipped ? at + (3 * radius) - y : y));
        }
        if (flipped)
            points.Reverse();
        return [.. points];
    }

    /// <summary>A fan's outline between two distances from its tip: the arc of the tip, and a narrower one towards the collar.</summary>
    private static Vector2[] Fan(float radius, float halfAngle, float from, float to)
    {
        const int Steps = 12;
        var points = new List<Vector2>();
        Vector2 centre = new(0, radius);
        for (int i = 0; i <= Steps; i++)
        {
            float a = float.DegreesToRadians(float.Lerp(-halfAngle, halfAngle, (float)i / Steps));
            points.Add(centre + (new Vector2(MathF.Sin(a), -MathF.Cos(a)) * (radius - from)));
        }
        for (int i = Steps; i >= 0; i--)
        {
            float a = float.DegreesToRadians(float.Lerp(-halfAngle, halfAngle, (float)i / Steps));
            points.Add(centre + (new Vector2(MathF.Sin(a), -MathF.Cos(a)) * Math.Max(radius - to, 0.06f)));
        }
        return [.. points];
    }
}
