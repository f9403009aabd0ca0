namespace Pindora.Content;

/// <summary>"UI/Prefab/FingerGuide": the helping hand, a jointed picture whose fingertip is its origin, with a ripple under the tip.</summary>
internal static class GuideTemplates
{
    public const string TemplatePath = PBase.FingerGuidePath;
    public const string HandPicture = "UI/Guide/hand";
    public const string RipplePicture = "UI/Guide/ripple";

    private const float ClickSeconds = 1;
    private const float ApplySeconds = 0.8f;
    private const float TurnSeconds = 1;
    private static readonly Vector2 HandSize = new(80, 100);
    private static readonly Vector2 RippleSize = new(64, 64);

    // The fingertip in the picture, from its bottom left.
    private static readonly Vector2 Fingertip = new(62f / 160, 1 - (12f / 200));

    public static void Register()
    {
        Resources.Register(HandPicture, () => Pictures.FromSvg(Embedded.Text("guide/hand.svg"), 2));
        Resources.Register(RipplePicture, () => Pictures.FromSvg(Embedded.Text("guide/ripple.svg")));
        Resources.RegisterTemplate(TemplatePath, FingerGuideObject);
    }

    public static SceneObject FingerGuideObject()
    {
        SceneObject hand = new SceneObject("finger").With(new UiRect { SizeDelta = HandSize }, new SkeletonGraphic { Rig = HandRig() });
        return new SceneObject("FingerGuide").With(new UiRect()).With(hand).With(new FingerGuide { mFingerGo = hand });
    }

    public static Rig HandRig() => new()
    {
        Bones = [new("root"), new("hand", "root"), new("ripple", "root")],
        Slots =
        [
            new("ripple", new PictureAttachment(RipplePicture, "ripple", RippleSize)) { Tint = Color.White with { A = 0 } },
            new("hand", new PictureAttachment(HandPicture, "hand", HandSize) { Pivot = Fingertip }),
        ],
        Animations = [new("aniclick", ClickSeconds, Click), new("aniApply", ApplySeconds, Apply), new("aniTurn", TurnSeconds, Turn)],
    };

    /// <summary>The hand comes in, presses, lets a ripple spread from the fingertip, and lifts.</summary>
    private static void Click(Skeleton skeleton, float progress)
    {
        Bone hand = skeleton.Bone("hand");
        float arrive = Keyframes.Ramp(progress, 0, 0.3f, Ease.OutQuad);
        hand.Position = Vector2.Lerp(new Vector2(16, -24), Vector2.Zero, arrive);
        hand.Angle = float.Lerp(-10, 0, arrive);
        hand.Scale = new Vector2(Keyframes.At(progress, (0, 1.08f), (0.3f, 1), (0.42f, 0.86f), (0.6f, 1)));
        Ripple(skeleton, Keyframes.Ramp(progress, 0.42f, 0.9f, Ease.OutQuad));
    }

    /// <summary>The fingertip pressed on the paper while the hand slides along, leaning a little as it goes.</summary>
    private static void Apply(Skeleton skeleton, float progress)
    {
        Bone hand = skeleton.Bone("hand");
        hand.Scale = new Vector2(0.9f);
        hand.Angle = 5 * float.SinPi(2 * progress);
        Bone ripple = skeleton.Bone("ripple");
        ripple.Scale = new Vector2(0.55f + (0.1f * float.SinPi(2 * progress)));
        skeleton.Slot("ripple").Alpha = 0.55f;
    }

    /// <summary>The fingertip pinches the corner, then the hand lifts and turns away with it.</summary>
    private static void Turn(Skeleton skeleton, float progress)
    {
        Bone hand = skeleton.Bone("hand");
        float press = Keyframes.Ramp(progress, 0, 0.2f), lift = Keyframes.Ramp(progress, 0.25f, 1);
        hand.Scale = new Vector2(float.Lerp(float.Lerp(1, 0.86f, press), 1.06f, lift));
        hand.Angle = 28 * lift;
        hand.Position = new Vector2(0, 12 * lift);
        Ripple(skeleton, Keyframes.Ramp(progress, 0.1f, 0.5f, Ease.OutQuad));
    }

    private static void Ripple(Skeleton skeleton, float spread)
    {
        skeleton.Bone("ripple").Scale = new Vector2(float.Lerp(0.3f, 1.6f, spread));
        skeleton.Slot("ripple").Alpha = spread is > 0 and < 1 ? 0.85f * (1 - spread) : 0;
    }
}
