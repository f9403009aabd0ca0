/*
 * Tests the gallery visitors held in KelUtil's static lists: who comes at which level, how they
 * share the free points, how one of them applauds a finished painting, and how their sounds fade.
 * InGallery builds a small floor with a chosen number of points, creates four visitors, runs the
 * test and clears the lists. The last test loads MainScene instead, with saved progress. A point
 * moves between m_npcPosData and m_npcUsePoint as visitors take and release it, and several
 * assertions rest on that exchange.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class VisitorTests
{
    [Theory]
    [InlineData(1, "woman_05")]
    [InlineData(5, "woman_05")]
    [InlineData(6, "man_03")]
    [InlineData(7, "man_01")]
    [InlineData(8, "man_02")]
    [InlineData(0, null)]
    public void Each_level_brings_its_group(int maxLevel, string? first) =>
        Assert.Equal(first, KelUtil.GetFourGroupsGuests(maxLevel).FirstOrDefault());

    /// <summary>
    /// One point for four visitors forces three of them to wait. Names are gathered over up to 3600
    /// frames, since at any moment only one visitor can hold the point and have a path.
    /// </summary>
    [IsolatedFact]
    public void Visitors_who_find_every_point_taken_wait_and_try_again() => InGallery(strollPoints: 1, wallPlaces: 0, game =>
    {
        HashSet<string> walked = [];
        for (int frame = 0; frame < 60 * 60 && walked.Count < 4; frame++)
        {
            game.Step();
            walked.UnionWith(Managers().Where(visitor => visitor.agen.HasPath).Select(visitor => visitor.Object.Name));
            // The single point is either free or in use, so the two lists together hold exactly
            // one entry in every frame. A sum of 0 would mean a lost point, 2 a point returned
            // twice.
            Assert.Equal(1, KelUtil.m_npcPosData!.Count + KelUtil.m_npcUsePoint!.Count);
        }

        Assert.Equal(KelUtil.m_FirstGroupGuests.Order(), walked.Order());
    });

    [IsolatedFact]
    public void The_first_painting_is_applauded_by_the_first_visitor_while_the_others_step_aside() => InGallery(strollPoints: 8, wallPlaces: 4, game =>
    {
        var painting = new Vector3(35, 0, 12);
        // Starting from one known place makes the sidestep measurable: the others must be at x 27
        // after a single step.
        foreach (CharacterManager visitor in Managers())
            visitor.Object.Position = new Vector3(33, 0, 4);
        KelUtil.CongratulationsFinishPainting(painting);
        game.Step();

        Assert.Equal("woman_05", KelUtil.PreviousNpcName);
        Assert.All(KelUtil.s_npcData!.Skip(1), other => Assert.Equal(27, other.Position.X));
        CharacterManager applauder = KelUtil.s_npcData![0].Get<CharacterManager>()!;
        Assert.True(game.WaitUntil(() => applauder.ani.CurrentClip?.Name == "Ani_Guest02", 10));
        // Beside the painting, not between it and the close-up's camera, which looks at it straight on.
        Assert.True(Vector3.Distance(new Vector3(35, 0, 12), applauder.Object.Position) < 2.5f);
        // Distance alone would allow a place right in front of the picture, so the sideways gap is
        // checked as well.
        Assert.True(MathF.Abs(applauder.Object.Position.X - 35) > 1, $"The applauder stands at x {applauder.Object.Position.X}, in front of the painting.");
        Assert.All(KelUtil.s_npcData.Skip(1), other => Assert.False(other.Active));

        Assert.True(game.WaitUntil(() => KelUtil.s_npcData.All(visitor => visitor.Active), 8));
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            game.Step();
            // Four visitors can hold at most four points. A higher count would mean that someone
            // took a new point without giving back the old one during the applause.
            Assert.True(KelUtil.m_npcUsePoint!.Count <= 4, $"{KelUtil.m_npcUsePoint.Count} points are taken by four visitors.");
        }
        Assert.True(game.WaitUntil(() => Managers().Count(visitor => visitor.agen.HasPath) >= 2, 10));
    });

    [IsolatedFact]
    public void A_visitor_drawn_to_applaud_twice_running_gives_way_to_the_next_one_or_the_one_before_the_last() => InGallery(strollPoints: 8, wallPlaces: 4, game =>
    {
        // The previous test leaves this key alone and gets the first visitor. With level004 set,
        // the applauder comes from a random draw, which the seeds below control.
        DataManager.SetMaxUnlockLevelKey("level004");
        List<SceneObject> visitors = KelUtil.s_npcData!;
        // A repeated draw moves on to the next index, 0 to 1 for example. Index 3 is the last and
        // has no next, so it falls back to 2.
        foreach ((int previous, int expected) in (ValueTuple<int, int>[])[(0, 1), (1, 2), (2, 3), (3, 2)])
        {
            // A seed whose first draw falls on the previous applauder.
            int seed = Enumerable.Range(0, 1000).First(candidate =>
            {
                Chance.Seed(candidate);
                return Chance.Range(0, visitors.Count) == previous;
            });
            KelUtil.PreviousNpcName = visitors[previous].Name;
            // The search has already used up the first draw of this seed, so seeding again is what
            // makes the next draw land on the previous applauder.
            Chance.Seed(seed);
            KelUtil.CongratulationsFinishPainting(new Vector3(20, 0, 12));
            Assert.Equal(visitors[expected].Name, KelUtil.PreviousNpcName);
        }
    });

    [IsolatedFact]
    public void Sounds_fade_with_depth_and_fall_silent_off_screen_or_when_effects_are_off() => InGallery(strollPoints: 4, wallPlaces: 0, game =>
    {
        game.Wait(2);
        CharacterManager visitor = Managers().First();
        visitor.AudioEvent(5);
        // Assert.All passes on an empty list, so without this check the volume assertions below
        // could succeed with no sound at all.
        Assert.NotEmpty(visitor.m_audioData!);
        Camera camera = Camera.Main!;
        // The camera is tilted only about x, so moving along its forward axis sets the depth, and
        // adding world x moves a visitor sideways without changing it. The expected volumes fit a
        // straight fall from depth 12 to 29: (29 - 20.5) / 17 = 0.5.
        Vector3 ahead = camera.Object.Forward;

        (float Depth, float Aside, bool IsVoiceOn, float Volume)[] cases =
            [(8, 0, true, 1), (12, 0, true, 1), (20.5f, 0, true, 0.5f), (29, 0, true, 0), (10, 40, true, 0), (10, 0, false, 0)];
        foreach ((float depth, float aside, bool isVoiceOn, float volume) in cases)
        {
            Voice.SetVoice(isVoiceOn);
            visitor.Object.Position = camera.Object.Position + (ahead * depth) + new Vector3(aside, 0, 0);
            visitor.Handling3DSound();
            Assert.All(visitor.m_audioData!, source => Assert.Equal(volume, source.Volume, 2));
        }
    });

    [IsolatedFact]
    public void In_the_gallery_the_visitors_lay_their_ground_and_stroll_on_it()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        game.Step(2);
        // Framed levels and the saved level number must be in place before MainScene loads,
        // because they decide which group comes, here the second one.
        for (int level = 1; level <= 6; level++)
            DataManager.SetPhotoFrameKeyWithLevel($"level{level:000}", "photoFrame01");
        KeyValueStore.SetInt("Pindora_MaxUnlockLevelNum", 6);
        Scene.Load("MainScene");
        game.Step(2);

        Assert.Equal(KelUtil.m_SecondGroupGuests, KelUtil.s_npcData!.Select(visitor => visitor.Name));
        Vector3[] start = [.. KelUtil.s_npcData!.Select(visitor => visitor.Position)];
        game.Wait(15);
        Assert.All(Managers(), visitor => Assert.True(visitor.agen.IsOnMesh, $"{visitor.Object.Name} stands off the floor at {visitor.Object.Position}."));
        Assert.True(KelUtil.s_npcData!.Where((visitor, i) => Vector3.Distance(visitor.Position, start[i]) > 1).Count() >= 3);
        Assert.All(KelUtil.s_npcData!, visitor => Assert.InRange(visitor.Position.Z, -9, -1));
    }

    /// <summary>
    /// The sequence is lazy and reads s_npcData again at each enumeration. It fails if used before
    /// the visitors are created.
    /// </summary>
    private static IEnumerable<CharacterManager> Managers() => KelUtil.s_npcData!.Select(visitor => visitor.Get<CharacterManager>()!);

    /// <summary>A floor with a few free points and wall places, and the visitors of a first visit.</summary>
    private static void InGallery(int strollPoints, int wallPlaces, Action<Simulation> test)
    {
        // Disposal runs in reverse order: first the simulation, then the session, and the folder
        // only when neither is in use any more.
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        game.Step(2);
        // Stroll points lie at x 4, 8, 12 and so on, with z cycling through 3, 6 and 9; wall
        // places are 8 apart at z 12. With the 8 and 4 used here, they stay inside the 40 by 14
        // floor.
        Scene.Register("Gallery", () =>
        [
            new SceneObject("Main Camera") { LocalPosition = new(20, 6, -12), LocalEulerAngles = new(15, 0, 0) }.With(new Camera()),
            new SceneObject("floor").With(new NavigationFloor { Area = new FloorArea(0, 0, 40, 14) }),
            new SceneObject("GameView").With(
                new SceneObject("NpcPosPanel").With([.. Enumerable.Range(0, strollPoints).Select(i => Point(4 + (i * 4), 3 + (i % 3 * 3)))]),
                new SceneObject("placeLayer").With([.. Enumerable.Range(0, wallPlaces).Select(i => Point(6 + (i * 8), 12))])),
        ]);
        Scene.Load("Gallery");
        game.Step();
        KelUtil.CreateCharacter(0);
        Assert.Equal(4, KelUtil.s_npcData!.Count);
        test(game);
        KelUtil.ClearNpcList();
    }

    private static SceneObject Point(float x, float z) => new("point") { LocalPosition = new(x, 0, z) };
}
