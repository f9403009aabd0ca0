namespace Pindora.Content;

/// <summary>The tools that the player wins as level rewards, in the same space as the default tools.</summary>
internal static partial class ToolShapes
{
    private static readonly Color Wood = Color.Hex("#F2B872");
    private static readonly Color Graphite = Color.Lerp(Palette.Ink, Palette.Violet, 0.2f);

    /// <summary>A flat brush: a broad, square tuft in a flat collar.</summary>
    public static Mesh FlatBrush() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Palette.Sky, ToolSkins.Plain)
        .Extrude(RoundedRectangle(0.34f, 0.14f, 0.05f), 0.1f)
        .Use(Matrix4x4.CreateTranslation(0, 0.14f, 0), Bristle, ToolSkins.Plain)
        .Extrude(RoundedRectangle(0.34f, 0.32f, 0.04f), 0.09f)
        .Use(Matrix4x4.CreateTranslation(0, 0.56f, 0), Metal, ToolSkins.Plain)
        .RoundedBox(new(0.38f, 0.3f, 0.14f), 0.06f)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe(Handle(0.7f, 2.2f, 0.08f, 0.11f, 0.06f))
        .Build("flat brush");

    /// <summary>A wax crayon: a blunt cone of colour, a paper wrapper with bands, a flat end.</summary>
    public static Mesh Crayon() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Palette.Coral, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.04f, 0.02f), new(0.12f, 0.28f), new(0.13f, 0.4f)], sides: 16)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe([new(0.13f, 0.4f), new(0.14f, 0.42f), new(0.14f, 1.6f), new(0.13f, 1.62f)], sides: 16)
        .Use(Matrix4x4.Identity, Palette.Coral, ToolSkins.Plain)
        .Lathe([new(0.13f, 1.6f), new(0.13f, 1.8f), new(0.1f, 1.82f), new(0, 1.83f)], sides: 16)
        .Build("crayon");

    /// <summary>A pencil: a sharpened six-sided body, a wooden point with a dark lead, and a pink eraser in a collar.</summary>
    public static Mesh Pencil() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Graphite, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.035f, 0.08f)], sides: 6)
        .Use(Matrix4x4.Identity, Wood, ToolSkins.Plain)
        .Lathe([new(0.035f, 0.08f), new(0.12f, 0.38f)], sides: 6)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe([new(0.12f, 0.38f), new(0.12f, 1.9f)], sides: 6)
        .Use(Matrix4x4.Identity, Metal, ToolSkins.Plain)
        .Lathe([new(0.12f, 1.9f), new(0.125f, 1.92f), new(0.125f, 2.08f)], sides: 16)
        .Use(Matrix4x4.Identity, Palette.Pink, ToolSkins.Plain)
        .Lathe([new(0.12f, 2.08f), new(0.12f, 2.22f), new(0.09f, 2.26f), new(0, 2.27f)], sides: 16)
        .Build("pencil");

    /// <summary>A highlighter: a slanted chisel tip, a fat flattened body and a cap with a clip.</summary>
    public static Mesh Highlighter() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Palette.Sun, ToolSkins.Plain)
        .Extrude([new(-0.07f, 0.2f), new(-0.07f, 0.06f), new(0.07f, 0), new(0.07f, 0.2f)], 0.08f)
        .Use(Matrix4x4.CreateTranslation(0, 0.3f, 0), Palette.Sun, ToolSkins.Plain)
        .RoundedBox(new(0.2f, 0.22f, 0.16f), 0.06f)
        .Use(Matrix4x4.CreateTranslation(0, 1.2f, 0), Color.White, ToolSkins.Skinned)
        .RoundedBox(new(0.3f, 1.65f, 0.22f), 0.1f)
        .Use(Matrix4x4.CreateTranslation(0, 1.75f, 0.13f), Palette.Sun, ToolSkins.Plain)
        .RoundedBox(new(0.08f, 0.5f, 0.06f), 0.025f)
        .Build("highlighter");

    /// <summary>A quill: a metal nib, and a long feather whose vane sweeps back from the shaft.</summary>
    public static Mesh Feather() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Metal, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.03f, 0.06f), new(0.05f, 0.3f)], sides: 12)
        .Use(Matrix4x4.Identity, Palette.Cream, ToolSkins.Plain)
        .Lathe([new(0.05f, 0.3f), new(0.04f, 0.6f), new(0.025f, 2.3f), new(0, 2.4f)], sides: 10)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Extrude(Vane(), 0.03f)
        .Build("feather");

    /// <summary>A paint roller: a fat fluffy roller on a bent frame, and a handle.</summary>
    public static Mesh Roller()
    {
        Matrix4x4 across = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        return new MeshBuilder()
            .Use(across, Color.White, ToolSkins.Skinned)
            .Lathe([new(0, -0.45f), new(0.2f, -0.45f), new(0.22f, -0.42f), new(0.22f, 0.42f), new(0.2f, 0.45f), new(0, 0.45f)])
            .Use(across, Metal, ToolSkins.Plain)
            .Lathe([new(0.05f, -0.5f), new(0.05f, 0.5f), new(0, 0.5f)], sides: 10)
            .Use(Matrix4x4.CreateTranslation(0.5f, 0.18f, 0), Metal, ToolSkins.Plain)
            .RoundedBox(new(0.06f, 0.42f, 0.06f), 0.025f)
            .Use(Matrix4x4.CreateTranslation(0.25f, 0.4f, 0), Metal, ToolSkins.Plain)
            .RoundedBox(new(0.56f, 0.06f, 0.06f), 0.025f)
            .Use(Matrix4x4.Identity, Palette.Coral, ToolSkins.Plain)
            .Lathe(Handle(0.4f, 1.5f, 0.06f, 0.1f, 0.07f))
            .Build("roller");
    }

    /// <summary>An egg-shaped sponge dabber with a knob to hold it by.</summary>
    public static Mesh Egg()
    {
        var profile = new List<Vector2>();
        for (int i = 0; i <= 14; i++)
        {
            float a = MathF.PI * i / 14;
            float radius = 0.3f * MathF.Sin(a) * (1 - (0.18f * (1 - MathF.Cos(a)) / 2));
            profile.Add(new(radius, 0.42f * (1 - MathF.Cos(a))));
        }
        return new MeshBuilder()
            .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
            .Lathe([.. profile])
            .Use(Matrix4x4.Identity, Palette.Violet, ToolSkins.Plain)
            .Lathe([new(0.07f, 0.8f), new(0.07f, 0.95f), new(0.12f, 1.02f), new(0.12f, 1.1f), new(0.06f, 1.16f), new(0, 1.17f)])
            .Build("egg");
    }

    /// <summary>A spray bottle lying on its side: the nozzle at the tip, a trigger sticking out sideways where it shows, a round bottle.</summary>
    public static Mesh SprayBottle() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Palette.Violet, ToolSkins.Plain)
        .Lathe([new(0, 0), new(0.05f, 0.01f), new(0.05f, 0.12f)], sides: 12)
        .Use(Matrix4x4.CreateTranslation(0, 0.3f, 0.02f), Palette.Violet, ToolSkins.Plain)
        .RoundedBox(new(0.24f, 0.36f, 0.22f), 0.08f)
        .Use(Matrix4x4.CreateTranslation(0.22f, 0.34f, 0.02f), Palette.Pink, ToolSkins.Plain)
        .RoundedBox(new(0.3f, 0.12f, 0.12f), 0.05f)
        .Use(Matrix4x4.Identity, Palette.Cream, ToolSkins.Plain)
        .Lathe([new(0.08f, 0.46f), new(0.1f, 0.5f), new(0.1f, 0.62f)], sides: 16)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe([new(0.1f, 0.62f), new(0.14f, 0.7f), new(0.26f, 0.86f), new(0.28f, 1.5f), new(0.24f, 1.6f), new(0, 1.62f)])
        .Build("spray bottle");

    /// <summary>A big cotton brush: a round fluffy head on a short wooden handle.</summary>
    public static Mesh CottonBrush() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Cotton, ToolSkins.Plain)
        .Lathe(Bud(0.3f, 0))
        .Use(Matrix4x4.Identity, Metal, ToolSkins.Plain)
        .Lathe([new(0.09f, 0.8f), new(0.11f, 0.84f), new(0.11f, 1), new(0.09f, 1.04f)])
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe(Handle(1.02f, 2.1f, 0.08f, 0.11f, 0.07f))
        .Build("cotton brush");

    /// <summary>A palette knife: a rounded steel blade on a crank, with a wooden handle.</summary>
    public static Mesh PaletteKnife() => new MeshBuilder()
        .Use(Matrix4x4.Identity, Metal, ToolSkins.Plain)
        .Extrude([new(-0.5f, 0.05f), new(-0.45f, 0), new(0.45f, 0), new(0.5f, 0.05f), new(0.35f, 0.4f), new(0.06f, 0.55f), new(-0.06f, 0.55f), new(-0.35f, 0.4f)], 0.04f)
        .Use(Matrix4x4.CreateTranslation(0, 0.7f, 0), Metal, ToolSkins.Plain)
        .RoundedBox(new(0.08f, 0.32f, 0.06f), 0.025f)
        .Use(Matrix4x4.Identity, Color.White, ToolSkins.Skinned)
        .Lathe(Handle(0.85f, 2.2f, 0.08f, 0.12f, 0.07f))
        .Build("palette knife");

    private static Vector2[] RoundedRectangle(float width, float height, float radius)
    {
        const int Steps = 4;
        var points = new List<Vector2>();
        (float x, float y)[] corners = [(width / 2 - radius, radius), (width / 2 - radius, height - radius), (radius - width / 2, height - radius), (radius - width / 2, radius)];
        for (int corner = 0; corner < 4; corner++)
        {
            for (int i = 0; i <= Steps; i++)
            {
                float a = (MathF.PI / 2 * (corner - 1)) + (MathF.PI / 2 * i / Steps);
                points.Add(new Vector2(corners[corner].x, corners[corner].y) + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
            }
        }
        return [.. points];
    }

    /// <summary>A feather's vane: narrow at the quill, broadest two thirds up, pointed at the end.</summary>
    private static Vector2[] Vane()
    {
        const int Steps = 12;
        var right = new List<Vector2>();
        var left = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float t = (float)i / Steps, y = float.Lerp(0.6f, 2.45f, t);
            float width = 0.28f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)) + 0.02f;
            right.Add(new(width, y));
            left.Add(new(-width * 0.75f, y + (0.06f * t)));
        }
        left.Reverse();
        return [.. right, .. left];
    }
}
