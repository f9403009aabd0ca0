/*
 * Shows each level reward in three settings at several screen sizes: on the stand of the reveal
 * dialog, as its gift picture, and as a tool in the hand. Only the stand is asserted on: Drawn
 * projects the reward's vertices into stand, screen or own space for the position checks, and
 * Changed counts its visible pixels for the edge-on check. The other two settings are for the eye:
 * Crop cuts a square cell from each picture and Save lays the cells out on a sheet. The loops
 * share rows, so a reward has the same place on each sheet.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class RewardLookTests
{
    /// <summary>
    /// Side of one sheet cell in pixels; Crop scales to it and Save relies on it.
    /// </summary>
    private const int Cell = 270;
    /// <summary>
    /// Width of the screen in design units, whatever its width in pixels; it turns pixel counts
    /// into areas that compare across screen sizes.
    /// </summary>
    private const float DesignWidth = 768;

    // A fan brush seen face on shows 0.29 of its box's largest face, and 0.2 edge on; round tools show more either way.
    private const float EdgeOn = 0.25f;

    /// <summary>
    /// Puts each reward on the reveal's stand at rest and checks that it is centred there, shows its drawn face rather than an edge,
    /// and lies inside the light between the ribbon and its name; keeps contact sheets of the stand, the hand and the gift pictures.
    /// </summary>
    [IsolatedTheory]
    [MemberData(nameof(ScreenShapes.Sizes), MemberType = typeof(ScreenShapes))]
    public void Every_reward_faces_the_viewer_centred_inside_the_light_and_is_kept_on_sheets(int width, int height) => ResultStage.Run(game =>
    {
        // Several levels can give the same reward; the first of them stands for it, and sorting by
        // reward key keeps the order on the sheets steady.
        LevelTemplate[] rows = [.. LevelTemplate.Dic().Values.Where(row => row.levelRewardKey != "").DistinctBy(row => row.levelRewardKey).OrderBy(row => row.levelRewardKey)];
        Assert.Equal(31, rows.Length);
        var stand = new List<Bitmap>();
        foreach (LevelTemplate row in rows)
        {
            string name = row.levelRewardKey;
            // The level and its finished count must be in place before the scene loads. The count
            // is the number in the key's last three characters, so a key ending in 017 gives 17.
            DataManager.SetCurrentLevelKey(row.key);
            KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", int.Parse(row.key[^3..]));
            Scene.Load(ResultStage.SceneName);
            game.Step(2);
            LevelRewardShowUI reveal = DialogSteps.Make("UI/Prefab/LevelRewardShowUI", DialogSteps.GameUI)!.Get<LevelRewardShowUI>()!;
            reveal.ShowDialog(0);
            game.Wait(1.5);
            // The turning animation has to stop before the rotation is reset, or the next step
            // could turn the stand again and the measurements would depend on timing.
            Tweens.Kill("LevelRewardShowUI.PlayShowRewardLayerRotateAni");
            SceneObject standGo = reveal.mShowRewardLayerGo, reward = standGo.Children.Single();
            standGo.LocalRotation = Quaternion.Identity;
            game.Step();

            Vector3[] drawn = Drawn(reward, standGo.InverseTransformPoint);
            // The centre of the bounding box, not the mean of the vertices, which would lean
            // towards finely meshed parts.
            Vector3 middle = (drawn.Aggregate(Vector3.Min) + drawn.Aggregate(Vector3.Max)) / 2;
            Assert.True(MathF.Abs(middle.X) < 2 && MathF.Abs(middle.Y) < 2, $"{name} is drawn about {middle}, off the stand's middle.");

            // Inside the light's circle, below the ribbon and above the reward's name, on the screen.
            Vector3 light = Camera.Main!.WorldToScreen(reveal.mShowLightBgGo.Position);
            float radius = reveal.mShowLightBgGo.Get<UiRect>()!.ScreenRect.Width / 2;
            Rect ribbon = Scene.Find("congrats")!.Get<UiRect>()!.ScreenRect, label = Scene.Find("item")!.Get<UiRect>()!.ScreenRect;
            foreach (Vector3 point in Drawn(reward, world => Camera.Main.WorldToScreen(world)))
            {
                Assert.True(Vector2.Distance(new(point.X, point.Y), new(light.X, light.Y)) < radius * 0.9f, $"{name} reaches out of the light at {point}.");
                // Screen Y grows upwards here, so below the ribbon means less than its Min.Y.
                Assert.True(point.Y < ribbon.Min.Y && point.Y > label.Max.Y, $"{name} reaches the ribbon or its name at {point}.");
            }

            // Seen face on, what the camera sees is a fair share of the largest face of the reward's own box.
            Bitmap shown = Display.Capture();
            // Two captures that differ only in the reward isolate the pixels it covers. It is
            // switched on again because its vertices are still to be read.
            reward.Active = false;
            Bitmap bare = Display.Capture();
            reward.Active = true;
            float perPixel = DesignWidth / shown.Width;
            // A pixel count is an area, so the factor applies twice: on a screen 540 wide,
            // perPixel is 1.42 and each pixel counts as about 2.02 square units.
            float seen = Changed(shown, bare) * perPixel * perPixel;
            Vector3[] own = Drawn(reward, reward.InverseTransformPoint);
            // The box is measured in the reward's own space, where the stand's tilt cannot swell
            // it, then scaled to the units of GameUI to match seen. A box of 200 by 100 by 20 has
            // a largest face of 20000 and must show more than 5000.
            Vector3 box = (own.Aggregate(Vector3.Max) - own.Aggregate(Vector3.Min)) * reward.LocalScale.X * standGo.WorldScale.X / DialogSteps.GameUI!.WorldScale.X;
            float largest = MathF.Max(box.X * box.Y, MathF.Max(box.X * box.Z, box.Y * box.Z));
            Assert.True(seen > EdgeOn * largest, $"{name} shows {seen:0} of its largest face {largest:0}: it stands edge on.");

            Vector3 centre = Camera.Main.WorldToScreen(reveal.mShowLightBgGo.Position);
            stand.Add(Crop(shown, centre, shown.Width));
        }
        Save($"rewards-stand-{width}x{height}", stand);
        var gifts = new List<Bitmap>();
        foreach (LevelTemplate row in rows)
            gifts.Add(Crop(Res.Load<Bitmap>(row.levelRewardProgressImagePath)!, new Vector3(120, 120, 0), 240));
        Save($"rewards-gift-{width}x{height}", gifts);

        // A bare level scene with the anchors by name, registered once and loaded afresh for each
        // reward below.
        Scene.Register("Hand", () =>
        {
            SceneObject view = new SceneObject("GameView");
            SceneObject panel = new SceneObject("artTool");
            view.With(panel);
            foreach (string anchor in (string[])["toothBrush", "TracingPen", "fanBrush", "Scraper", "SprayBottle"])
                panel.With(new SceneObject(anchor));
            SceneObject board = LevelProps.Board();
            board.LocalPosition += new Vector3(0, 5, 0);
            return [Stage.LevelCamera(), view, board];
        });
        var hand = new List<Bitmap>();
        string[][] lists = [ArtPropManager.m_BrushLevelReward, ArtPropManager.m_ToothBrushLevelReward, ArtPropManager.m_FanBrushLevelReward,
            ArtPropManager.m_LargeCottonLevelReward, ArtPropManager.m_SmallCottonLevelReward, ArtPropManager.m_TracingPenLevelReward, ArtPropManager.m_ScraperLevelReward];
        // Runs parallel to lists: the position of the list that holds a reward gives its art type,
        // so the two must keep the same order and length.
        int[] arts = [1, 2, 3, 4, 5, 6, 9];
        foreach (LevelTemplate row in rows)
        {
            Scene.Load("Hand");
            game.Step(2);
            // Locks outlast a scene load, so all rewards are locked again before this one is
            // unlocked; otherwise those of earlier rounds would stay available when the panel is
            // set up.
            foreach (LevelTemplate other in rows)
                DataManager.SetLockThisTool(other.levelRewardKey);
            DataManager.SetUnlockThisTool(row.levelRewardKey);
            // Entries start with the reward key and a colon; matching the colon too keeps a key
            // from matching a longer one. A reward in none of the lists gives index -1 and the
            // lookup throws.
            int art = arts[Array.FindIndex(lists, list => list.Any(entry => entry.StartsWith(row.levelRewardKey + ":", StringComparison.Ordinal)))];
            ArtPropManager.InitArtPropPanel();
            SceneObject tool = ArtPropManager.GetArtProp(art)!;
            tool.Position = new Vector3(0, 10, 0);
            game.Step();
            Vector3 tip = Camera.Main!.WorldToScreen(tool.Position + ArtPropManager.propOffset);
            // The cut is centred right of and below the tip, leaving more room on that side of it.
            hand.Add(Crop(Display.Capture(), tip + new Vector3(60, -60, 0), 360));
        }
        Save($"rewards-hand-{width}x{height}", hand);
    }, width, height);

    /// <summary>
    /// Takes vertices from mesh to world space and then through into, so one walk serves stand, own
    /// and screen coordinates. Parts without a mesh are skipped.
    /// </summary>
    private static Vector3[] Drawn(SceneObject reward, Func<Vector3, Vector3> into) =>
    [
        .. reward.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null)
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => into(part.Object.TransformPoint(vertex.Position)))),
    ];

    private static int Changed(Bitmap a, Bitmap b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // The three channel differences are summed against a small threshold, so that
                // slight noise does not count as the reward.
                if (MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.06f)
                    count++;
            }
        }
        return count;
    }

    private static Bitmap Crop(Bitmap picture, Vector3 centre, int size)
    {
        var cell = new Bitmap(Cell, Cell);
        for (int y = 0; y < Cell; y++)
        {
            for (int x = 0; x < Cell; x++)
            {
                // Nearest-pixel scaling: with size 360, column 269 reads 269 * 360 / 270 = 358
                // pixels from the left edge of the square. Points outside the picture become Ink.
                int sx = (int)centre.X - (size / 2) + (x * size / Cell), sy = (int)centre.Y - (size / 2) + (y * size / Cell);
                cell.SetPixel(x, y, sx < 0 || sy < 0 || sx >= picture.Width || sy >= picture.Height ? Palette.Ink : picture.GetPixel(sx, sy));
            }
        }
        return cell;
    }

    private static void Save(string name, List<Bitmap> cells)
    {
        const int Columns = 8;
        // Rounds up, so that 31 cells take 4 rows.
        int rowsCount = (cells.Count + Columns - 1) / Columns;
        var sheet = new Bitmap(Columns * Cell, rowsCount * Cell);
        for (int i = 0; i < cells.Count; i++)
        {
            // Rows are filled from the top while Y grows upwards: cell 0 of 31 lands at (0, 810)
            // and cell 30 at (1620, 0).
            int ox = i % Columns * Cell, oy = (rowsCount - 1 - (i / Columns)) * Cell;
            for (int y = 0; y < Cell; y++)
            {
                for (int x = 0; x < Cell; x++)
                    sheet.SetPixel(ox + x, oy + y, cells[i].GetPixel(x, y));
            }
        }
        Looks.Keep(name, sheet);
    }
}
