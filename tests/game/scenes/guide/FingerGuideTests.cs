/*
 * Checks when the finger hint appears, where it stands, how it is mirrored and how it pauses. Each
 * test calls Build first, which loads the guide prefab into a level interface and fills the
 * fields, then starts hints and lets simulated time pass. A hint is requested with a delay or
 * played at once, and visibility is read from the hand's scale. Positions are given as design
 * points of the interface and turned into world points by Point.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class FingerGuideTests : EngineTest
{
    private FingerGuide guide = null!;
    private SceneObject hand = null!;
    private SceneObject gameUI = null!;

    /// <summary>
    /// The guide hides the hand by scaling it to zero, and mirroring makes the scale negative, so
    /// only a scale of exactly zero counts as hidden.
    /// </summary>
    private bool Shown => hand.LocalScale != Vector3.Zero;

    [IsolatedFact]
    public void A_hint_waits_for_the_idle_delay_plays_once_and_counts_again_and_the_same_hint_keeps_its_count()
    {
        Build();
        Vector3 spot = Point(0, 0);
        guide.StartFingerGuideWithClickType(spot, isPlayNow: false, delayTime: 1.5f, Vector3.Zero);
        Sim.Wait(1);
        Assert.False(Shown);
        // Repeating the same hint must not restart its count: 1 + 0.6 seconds pass the delay of
        // 1.5, whereas a restarted count would stand at 0.6.
        guide.StartFingerGuideWithClickType(spot, isPlayNow: false, delayTime: 1.5f, Vector3.Zero);
        Sim.Wait(0.6);
        Assert.True(Shown);
        AssertNear(Vector3.Zero, hand.LocalPosition);
        Assert.Equal("aniclick", hand.Get<SkeletonGraphic>()!.AnimationOn(0));

        // The click has finished playing by 2.7 seconds, and the next count runs from that end:
        // nothing shows at 4.0, but the hand is back by 4.4.
        Sim.Wait(1.1);
        Assert.False(Shown);
        Sim.Wait(1.3);
        Assert.False(Shown);
        Sim.Wait(0.4);
        Assert.True(Shown);

        // Another place is another hint, which counts from nothing.
        guide.StartFingerGuideWithClickType(Point(100, 0), isPlayNow: false, delayTime: 1.5f, Vector3.Zero);
        Assert.False(Shown);
        Sim.Wait(1.2);
        Assert.False(Shown);
        Sim.Wait(0.5);
        Assert.True(Shown);
        AssertNear(new Vector3(100, 0, 0), hand.LocalPosition);

        // A tap at the start of a drag is a new hint, not the drag again.
        guide.StartFingerGuideWithMoveType(isPlayNow: false, Point(0, 0), Point(100, 0), delayTime: 1.5f, Vector3.Zero);
        guide.StartFingerGuideWithClickType(Point(0, 0), isPlayNow: false, delayTime: 1.5f, Vector3.Zero);
        // Both hints start at the same point, so the guide has to compare the type as well as the
        // place.
        Assert.Equal(FingerGuide.GuideType.ClickType, guide.mType);

        guide.StopFingerGuide();
        Sim.Wait(5);
        Assert.False(Shown);
    }

    [IsolatedFact]
    public void The_hand_is_mirrored_near_the_right_and_bottom_edges_or_as_forced_until_the_hint_stops()
    {
        Build();
        (Vector3 From, Vector3 To, bool Forced, Vector3 Scale)[] cases =
        [
            (Point(0, 0), Point(300, 0), false, new(-1, 1, 1)),
            (Point(-300, 0), Point(-250, 0), false, new(1, 1, 1)),
            (Point(0, 0), Point(0, -450), false, new(1, -1, 1)),
            (Point(-300, 0), Point(-250, 0), true, new(-1, 1, 1)),
        ];
        // The first and third cases start at the same point but are mirrored differently, so the
        // start alone cannot decide; the end point counts.
        foreach (var (from, to, forced, scale) in cases)
        {
            guide.StartFingerGuideWithMoveType(isPlayNow: false, from, to, delayTime: 1.5f, Vector3.Zero);
            // The forced flip is set after the hint starts and before it plays. Only X is forced,
            // which mirrors a hint on the left that would otherwise stay as it is.
            if (forced)
                guide.SetForceFlipFinger(flipX: true, flipY: false);
            guide.PlayPromptAni();
            AssertNear(scale, hand.LocalScale);
            guide.StopFingerGuide();
        }

        // A click is mirrored by where it is; at the left it is not.
        guide.StartFingerGuideWithClickType(Point(-300, 0), isPlayNow: true, delayTime: 1.5f, Vector3.Zero);
        // The last case above forced a flip, so an unmirrored hand here also shows that stopping
        // the hint dropped it.
        AssertNear(Vector3.One, hand.LocalScale);
    }

    [IsolatedFact]
    public void A_move_hint_slides_from_the_tool_to_its_end_and_a_pause_hides_it_until_a_full_delay_after_resuming()
    {
        Build();
        SceneObject tool = Scene.Create("tool");
        tool.Position = Point(-100, -100);
        guide.StartFingerGuideWithMoveType(tool, Point(100, 100), isPlayNow: true, delayTime: 1.5f, Vector3.Zero);
        AssertNear(new Vector3(-100, -100, 0), hand.LocalPosition);
        Sim.Wait(0.8);
        // After 0.8 seconds the hand is past the middle of its way from -100 to 100.
        Assert.InRange(hand.LocalPosition.X, 0, 100);
        Assert.Equal("aniApply", hand.Get<SkeletonGraphic>()!.AnimationOn(0));

        guide.PauseFingerGuide();
        Assert.False(Shown);
        Sim.Wait(4);
        Assert.False(Shown);
        Assert.Equal(FingerGuide.GuideType.MoveType, guide.mType);

        guide.ResumeFingerGuide(isRevertTime: true);
        Sim.Wait(1.3);
        Assert.False(Shown);
        // Waiting for the first visible frame, not a fixed time, catches the hand before it has
        // slid far, so its position shows that the move begins again at the tool.
        Assert.True(Sim.WaitUntil(() => Shown, 0.4));
        Assert.InRange(hand.LocalPosition.X, -100, -90);
    }

    /// <summary>A world point under the design point (x, y) of the interface.</summary>
    private Vector3 Point(float x, float y) => gameUI.TransformPoint(new Vector3(x, y, 0)) with { Y = 12 };

    /// <summary>
    /// The camera and interface go into the scene before the guide is instantiated under it, and
    /// one step runs before its hand is read.
    /// </summary>
    private void Build()
    {
        GameContent.Register();
        Scene.Add(Stage.LevelCamera());
        gameUI = Scene.Add(Stage.GameUI());
        SceneObject made = Res.Load<ObjectTemplate>("UI/Prefab/FingerGuide")!.Instantiate(gameUI);
        Sim.Step();
        guide = made.Get<FingerGuide>()!;
        hand = guide.mFingerGo!;
    }
}
