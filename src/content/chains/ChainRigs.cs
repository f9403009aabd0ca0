namespace Pindora.Content;

/// <summary>The two skeletons of one chain: drops of paint that fall in a zigzag, and the beaded chain that drags them into a plume.</summary>
internal sealed class ChainRigs
{
    public const string Bead = "Chains/bead";
    public const string Drop = "Chains/drop";

    private const int Bends = 6;
    private const float BeadSize = 0.15f;
    private const int BeadsPerDrop = 5;
    private const float FallSeconds = 1.3f;
    private const float LaySeconds = 0.9f;
    private const float PullSeconds = 2.2f;
    private static readonly Vector2 DropSize = new(0.36f, 0.5f);

    private readonly Vector2 along;
    private readonly Vector2 root;

    // The names of the beads' and drops' bones and slots, made once, as the poses look them up every frame.
    private readonly string[] beads;
    private readonly string[] drops;

    public ChainRigs(Plume plume)
    {
        along = plume.Along * new Vector2(1, -1);
        root = ChainDrawing.ToLocal(plume.Root);
        Vector2[] corners = [.. Enumerable.Range(0, Bends + 1).Select(Corner)];
        Route = [.. corners.Zip(corners.Skip(1)).SelectMany(leg => Spaced(leg.First, leg.Second))];
        beads = [.. Route.Select((_, i) => $"bead{i}")];
        drops = [.. Enumerable.Range(0, DropCount).Select(i => $"drop{i}")];

        Vector2 Corner(int i)
        {
            (Vector2 left, Vector2 right) = plume.Span(float.Lerp(0.06f, 1, (float)i / Bends));
            return ChainDrawing.ToLocal(Vector2.Lerp(left, right, i == Bends ? 0.5f : i % 2 == 0 ? 0.15f : 0.85f));
        }
    }

    /// <summary>Where the beads lie before the pull, from the plume's tip to its root.</summary>
    public Vector2[] Route { get; }

    private int DropCount => Route.Length / BeadsPerDrop;

    /// <param name="skins">For each skin's name, the path of its plume: a picture of the whole canvas.</param>
    public Rig Chain(string lay, string pull, IEnumerable<(string Name, string Picture)> skins)
    {
        Vector2 canvas = ChainDrawing.Size / Sprite.PixelsPerUnit;
        return new Rig
        {
            Bones = [new("canvas"), .. Route.Select((point, i) => new BoneSetup(beads[i], Position: point))],
            Slots =
            [
                new("plume") { Reveal = 0 },
                .. beads.Select(bead => new SlotSetup(bead, new PictureAttachment(Bead, bead, new(BeadSize))) { Tint = Color.White with { A = 0 } }),
            ],
            Skins = skins.ToDictionary(skin => skin.Name, skin => new Dictionary<string, Attachment>
            {
                ["plume"] = new PictureAttachment(skin.Picture, "canvas", canvas) { RevealDirection = along },
            }),
            Animations = [new(lay, LaySeconds, Lay), new(pull, PullSeconds, Pull)],
        };
    }

    public Rig Drops(string fall, string smear, IEnumerable<(string Name, string[] Colors)> skins) => new()
    {
        Bones = [.. drops.Select((drop, i) => new BoneSetup(drop, Position: Route[i * BeadsPerDrop]))],
        Slots = [.. drops.Select(drop => new SlotSetup(drop) { Tint = Color.White with { A = 0 } })],
        Skins = skins.ToDictionary(skin => skin.Name, skin => Enumerable.Range(0, DropCount).ToDictionary(
            i => drops[i], Attachment (i) => new PictureAttachment(Drop, drops[i], DropSize) { Tint = Color.Hex(skin.Colors[i % skin.Colors.Length]) })),
        Animations = [new(fall, FallSeconds, Fall), new(smear, PullSeconds, Smear)],
    };

    private static IEnumerable<Vector2> Spaced(Vector2 from, Vector2 to)
    {
        int count = Math.Max((int)(Vector2.Distance(from, to) / BeadSize), 1);
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, (float)i / count));
    }

    /// <summary>Lets a row of things each make the same move, one after another.</summary>
    private static float InTurn(float progress, int index, int count) =>
        Keyframes.Ramp(progress, 0.7f * index / count, (0.7f * index / count) + 0.3f, Ease.OutQuad);

    private void Fall(Skeleton skeleton, float progress)
    {
        for (int i = 0; i < DropCount; i++)
        {
            // Each drop hangs above its place until its turn, so that there is something to tap before the fall.
            float landed = InTurn(progress, i, DropCount);
            skeleton.Slot(drops[i]).Alpha = 1;
            skeleton.Bone(drops[i]).Position += Vector2.UnitY * (1 - landed) * 1.2f;
            skeleton.Bone(drops[i]).Scale = new Vector2(float.Lerp(1.8f, 1, landed));
        }
    }

    private void Smear(Skeleton skeleton, float progress)
    {
        for (int i = 0; i < DropCount; i++)
            skeleton.Slot(drops[i]).Alpha = (Vector2.Dot(Route[i * BeadsPerDrop], along) - Front(progress)) * 4;
    }

    private void Lay(Skeleton skeleton, float progress)
    {
        for (int i = 0; i < Route.Length; i++)
        {
            float laid = InTurn(progress, i, Route.Length);
            skeleton.Slot(beads[i]).Alpha = laid * 3;
            skeleton.Bone(beads[i]).Position += Vector2.UnitY * (1 - laid) * 0.5f;
        }
    }

    private void Pull(Skeleton skeleton, float progress)
    {
        // The paint appears behind a straight front, and the chain's bends close up ahead of it.
        float front = Front(progress), reach = Vector2.Dot(Vector2.Abs(along), ChainDrawing.Size) / Sprite.PixelsPerUnit;
        skeleton.Slot("plume").Reveal = progress <= 0 ? 0 : progress >= 1 ? 1 : (front / reach) + 0.5f;
        float start = Vector2.Dot(Route[0], along), end = Vector2.Dot(root, along);
        float gathered = Math.Clamp((front - start) / (end - start), 0, 1);
        for (int i = 0; i < Route.Length; i++)
        {
            Vector2 towardsRoot = root - Route[i];
            Vector2 lengthwise = along * Vector2.Dot(towardsRoot, along);
            Vector2 beyond = along * MathF.Max(front - end, 0);
            skeleton.Bone(beads[i]).Position += (lengthwise * gathered) + ((towardsRoot - lengthwise) * gathered * gathered) + beyond;
            skeleton.Slot(beads[i]).Alpha = (1 - progress) * 8;
        }
    }

    /// <summary>How far the pull has come, measured along its direction from the canvas's middle. It clears the plume at both ends.</summary>
    private float Front(float progress) =>
        float.Lerp(Vector2.Dot(Route[0], along) - 0.9f, Vector2.Dot(root, along) + 0.9f, Ease.InOutSine.Apply(progress));
}
