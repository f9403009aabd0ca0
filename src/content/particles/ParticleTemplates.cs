namespace Pindora.Content;

/// <summary>
/// The sparkles of the drawing levels: the five praise bursts that cheer a stroke on, the burst of a finished stroke, and the
/// little effects that the tools carry. A particle system throws in its object's x–y plane, so those that play over the table
/// are turned to face the camera above it.
/// </summary>
internal static class ParticleTemplates
{
    public const string PraisePath = ParticlePaths.Praise;
    public const string DrawFinishPath = ParticlePaths.DrawFinish;
    public const string FinishPanelPath = "Particles/finishPar";
    public const string UnlockedPath = ParticlePaths.Unlocked;
    public const string UnlockedInGalleryPath = ParticlePaths.UnlockedInGallery;
    public const string HungPaintingPath = ParticlePaths.HungPainting;
    public const string UnlockPath = ParticlePaths.Unlock;
    public const string CoinPath = ParticlePaths.Coin;

    // The spent coin flies for 0.3 s; its trail lasts that long and then lets the coin go.
    private const float CoinFlight = 0.3f;
    public const int PraiseKinds = 5;
    private const int PraiseOrder = 100;

    /// <summary>Lays a particle plane on the table, facing the camera that looks down on it.</summary>
    public static readonly Vector3 FacingUp = new(90, 0, 0);

    private static readonly Color[] Party = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Leaf, Palette.Violet, Palette.Coral];

    public static void Register()
    {
        foreach (string name in (string[])["star", "sparkle", "heart", "dot", "confetti", "smile"])
            Resources.Register(Picture(name), () => Pictures.FromSvg(Embedded.Text($"particles/{name}.svg")));
        for (int kind = 1; kind <= PraiseKinds; kind++)
        {
            int which = kind;
            Resources.RegisterTemplate(PraisePath + which, () => Praise(which));
        }
        Resources.RegisterTemplate(DrawFinishPath, DrawFinish);
        Resources.RegisterTemplate(FinishPanelPath, FinishPanel);
        Resources.RegisterTemplate(UnlockedPath, () => Unlocked("Unlocked_01"));
        Resources.RegisterTemplate(UnlockedInGalleryPath, () => Unlocked("Unlocked_01MainScene"));
        Resources.RegisterTemplate(HungPaintingPath, HungPainting);
        Resources.RegisterTemplate(UnlockPath, () => Unlocked("unlock"));
        Resources.RegisterTemplate(CoinPath, Coin);
    }

    /// <summary>A spent coin, for the interface: the coin itself, trailing sparkles on its way from the counter to what it buys.</summary>
    public static SceneObject Coin() => DialogKit.Icon("coin", "coin", 84).With(new SceneObject("trail").With(new ParticleSystem
    {
        Texture = Texture("sparkle"),
        Duration = CoinFlight,
        Rate = 40,
        Area = new(30, 30),
        Speed = new(20, 80),
        Lifetime = new(0.2f, 0.35f),
        Size = new(20, 40),
        Spin = new(-240, 240),
        StartColors = [Color.White, Palette.Sun],
    }));

    /// <summary>The pop of something unlocked, for the interface: a ring of stars and sparkles around the tapped thing, in design units.</summary>
    public static SceneObject Unlocked(string name) => new SceneObject(name).With(new AutoDestructionParticle()).With(
        Burst("star", 16, [Palette.Sun, Palette.Coral, Palette.Pink], size: new(36, 70), speed: new(260, 520), spin: new(-240, 240), area: 60, drag: 3, gravity: -300),
        Burst("sparkle", 14, [Color.White, Palette.Sun, Palette.Sky], size: new(30, 72), speed: new(120, 380), area: 80, drag: 3, gravity: -150));

    /// <summary>
    /// The twinkle over a painting just hung in the gallery. The gallery plays it at a fifth of its size, so it is made at five
    /// times the painting's scale, in the wall's plane.
    /// </summary>
    public static SceneObject HungPainting() => new SceneObject("Unlocked_02").With(new AutoDestructionParticle()).With(
        Burst("sparkle", 26, [Color.White, Palette.Sun, Palette.Sky], size: new(1.2f, 2.6f), speed: new(2, 7), area: 14, gravity: -2),
        Burst("star", 14, [Palette.Sun, Palette.Pink, Palette.Coral], size: new(1, 2), speed: new(3, 8), area: 10, gravity: -4));

    /// <summary>A praise burst: stars, hearts, sparkles, smiles or a shower of confetti, around the middle of the picture.</summary>
    public static SceneObject Praise(int kind)
    {
        SceneObject burst = new SceneObject($"eff_ChooseRight0{kind}").With(new AutoDestructionParticle());
        burst = kind switch
        {
            1 => burst.With(Burst("star", 14, [Palette.Sun, Palette.Coral, Palette.Pink], size: new(0.35f, 0.7f))),
            2 => burst.With(Burst("heart", 12, [Palette.Pink, Palette.Coral], size: new(0.35f, 0.65f))),
            3 => burst.With(Burst("sparkle", 18, [Color.White, Palette.Sun, Palette.Sky], size: new(0.3f, 0.8f))),
            4 => burst.With(Burst("smile", 7, [Color.White], size: new(0.5f, 0.8f)), Burst("star", 8, [Palette.Sun], size: new(0.2f, 0.35f))),
            _ => burst.With(Burst("confetti", 26, Party, size: new(0.22f, 0.38f), spin: new(-360, 360))),
        };

        // Over every layer of the picture, its stickers and sheets included, or the praise plays unseen beneath them.
        foreach (ParticleSystem part in burst.GetAllInChildren<ParticleSystem>(includeInactive: true))
            part.SortingOrder = PraiseOrder;
        return burst;
    }

    /// <summary>The burst of a finished stroke: a ring of stars and a rain of confetti over the whole picture.</summary>
    public static SceneObject DrawFinish() =>
        new SceneObject("DrawFinish") { LocalEulerAngles = FacingUp }.With(new AutoDestructionParticle()).With(
            Burst("star", 24, [Palette.Sun, Palette.Pink, Palette.Sky], size: new(0.35f, 0.75f), speed: new(2, 4), area: 3.5f),
            Burst("confetti", 40, Party, size: new(0.2f, 0.36f), speed: new(1.5f, 4), spin: new(-400, 400), area: 4.5f),
            Burst("sparkle", 16, [Color.White], size: new(0.4f, 0.9f), speed: new(0.5f, 2.5f), area: 4));

    /// <summary>"finishPar", for the canvas: the celebration behind the result panel, in design units.</summary>
    public static SceneObject FinishPanel()
    {
        ParticleSystem Rain(string picture, Spread size) => new()
        {
            Texture = Texture(picture),
            Loops = true,
            Rate = 14,
            Duration = 1,
            Area = new(768, 0),
            Direction = new(250, 290),
            Speed = new(150, 320),
            Lifetime = new(3, 4),
            Size = size,
            Spin = new(-240, 240),
            Gravity = new(0, -60),
            StartColors = Party,
        };

        return new SceneObject(LevelBase.FinishParticleName) { LocalPosition = new(0, 620, 0) }.With(
            new SceneObject("confetti").With(Rain("confetti", new(28, 44))),
            new SceneObject("stars").With(Rain("star", new(30, 56))));
    }

    /// <summary>
    /// "getNewPhotoFrameParticle", for a level's canvas: the stars that greet a frame or background just won, round
    /// the framed picture, in design units. The level plays it when the offer grants the item, so it waits.
    /// </summary>
    public static SceneObject NewItemSparkle()
    {
        ParticleSystem Waiting(ParticleSystem system)
        {
            system.PlayOnEnable = false;
            return system;
        }

        // One system: the level plays the first that it finds.
        return new SceneObject(LevelBase.NewFrameParticleName) { LocalPosition = new(0, 70, 0) }.With(Waiting(
            Burst("star", 36, [Palette.Sun, Palette.Pink, Palette.Coral, Color.White], size: new(34, 70), speed: new(160, 420), spin: new(-240, 240), area: 380, drag: 2, gravity: -160)));
    }

    /// <summary>Paint that flies off the brush while it paints; played by the level, so it waits.</summary>
    public static ParticleSystem BrushDrops() => new()
    {
        Texture = Texture("dot"),
        PlayOnEnable = false,
        Loops = true,
        Rate = 16,
        Duration = 1,
        Area = new(0.2f, 0.2f),
        Speed = new(0.4f, 1.2f),
        Lifetime = new(0.35f, 0.6f),
        Size = new(0.14f, 0.26f),
        Drag = 2,
        StartColors = [Palette.Sun, Palette.Pink, Color.White],
    };

    /// <summary>The twinkle of a polished spot, shown where the toothbrush scrubs.</summary>
    public static ParticleSystem Shine() => new()
    {
        Texture = Texture("sparkle"),
        Burst = 9,
        Duration = 0.6f,
        Rate = 10,
        Area = new(0.5f, 0.5f),
        Speed = new(0.3f, 1.2f),
        Lifetime = new(0.5f, 0.9f),
        Size = new(0.25f, 0.55f),
        Spin = new(-90, 90),
        StartColors = [Color.White, Palette.Sun, Palette.Sky],
    };

    /// <summary>Puffs of colour from a dabbing swab; the level tints them with the flowers' colour.</summary>
    public static ParticleSystem CottonPuffs() => new()
    {
        Texture = Texture("dot"),
        Loops = true,
        Rate = 18,
        Duration = 1,
        Area = new(0.25f, 0.25f),
        Speed = new(0.3f, 0.9f),
        Lifetime = new(0.4f, 0.7f),
        Size = new(0.12f, 0.26f),
        Drag = 1.5f,
        StartColors = [Palette.Pink],
    };

    private static ParticleSystem Burst(
        string picture, int count, Color[] colors, Spread size, Spread? speed = null, Spread? spin = null, float area = 0.6f, float drag = 2.2f, float gravity = -1.5f) => new()
        {
            Texture = Texture(picture),
            Burst = count,
            Duration = 0.2f,
            Area = new(area, area),
            Speed = speed ?? new(1.5f, 3.5f),
            Lifetime = new(0.8f, 1.4f),
            Size = size,
            Spin = spin ?? new(-120, 120),
            Drag = drag,
            Gravity = new(0, gravity),
            StartColors = colors,
        };

    private static string Picture(string name) => $"Particles/Textures/{name}";

    private static Texture? Texture(string name) => Resources.Load<Texture>(Picture(name));
}
