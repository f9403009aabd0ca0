/*
 * Tests the resource audit on three kinds of input: SVG artwork, table rows and string literals in
 * source code. The artwork tests start from one sound drawing and damage it in one place at a
 * time. The table and code tests register the game's content, gather names with NamesOf or
 * CodeNames, and pass them to Unresolved, whose messages are compared word for word and in order.
 * One further test runs the whole audit over the real source tree and expects no problems.
 */
using Pindora.Content;
using Pindora.Playtest;

namespace Pindora.Tests;

public class ResourceAuditTests
{
    // A small artwork for a row with a toothbrush, a tracing pen and one sticker.
    private const string Sound = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 660 766">
          <title>Moon</title>
          <g id="paper"><rect width="660" height="766" fill="#FFF6E5"/></g>
          <g id="window"><circle cx="330" cy="383" r="250"/></g>
          <g id="paint"><rect width="660" height="766" fill="#4DB8FF"/></g>
          <g id="shine"><g><circle cx="250" cy="300" r="30" fill="#fff"/></g><g><circle cx="420" cy="460" r="30" fill="#fff"/></g></g>
          <g id="pen"><g data-start="200 383" data-end="460 383"><path d="M200 383H460" stroke="#FFC93C" stroke-width="12"/></g></g>
          <g id="sticker"><g><circle cx="330" cy="383" r="90" fill="#FFC93C"/></g></g>
        </svg>
        """;

    /// <summary>
    /// Each case is the sound artwork with one edit, and the start of the message it must cause.
    /// Replace leaves the text as it is when it finds nothing, so a change to Sound must be carried
    /// over here, or the case has no fault to report. The edge case, for example, widens the
    /// window's radius to 330 around x 330, so it spans 0 to 660, the full width of the sheet.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "the pen group is gone", Sound.Replace("id=\"pen\"", "id=\"pens\""), "item040: step 3 (tracing pen) has no \"pen\" group" },
        { "a pen line has no end", Sound.Replace(" data-end=\"460 383\"", ""), "item040: pen line 1 has no end" },
        { "a pen line's end is unreadable", Sound.Replace("data-end=\"460 383\"", "data-end=\"460\""), "item040: pen line 1 has an unreadable start or end" },
        { "the window is a sliver", Sound.Replace("r=\"250\"", "r=\"20\""), "item040: stroke 1 has" },
        { "the window runs off the sheet", Sound.Replace("cx=\"330\" cy=\"383\" r=\"250\"", "cx=\"330\" cy=\"383\" r=\"330\""), "item040: window 1 reaches the sheet's edge" },
        { "the shine is outside the window", Sound.Replace("cx=\"250\" cy=\"300\"", "cx=\"20\" cy=\"20\""), "item040: shine piece 1 shows nothing within the window" },
        { "there is no sticker", Sound.Replace("<g><circle cx=\"330\" cy=\"383\" r=\"90\" fill=\"#FFC93C\"/></g>", ""), "item040: the \"sticker\" group has 0 stickers; the row has 1" },
        { "the title is missing", Sound.Replace("<title>Moon</title>", ""), "item040: the artwork has no title" },
        { "the size is wrong", Sound.Replace("0 0 660 766", "0 0 600 800"), "item040: the viewBox is \"0 0 600 800\"" },
        { "it is not XML", Sound[..^10], "item040: the artwork is not a readable SVG" },
        { "a sticker part stands outside any group", Sound.Replace("<g id=\"sticker\">", "<g id=\"sticker\"><use href=\"#leaf\"/>"), "item040: the \"sticker\" group holds a <use> outside its parts" },
        { "the pen's drawing runs past its line", Sound.Replace("data-end=\"460 383\"", "data-end=\"260 383\""), "item040: the pen's drawing has" },
    };

    /// <summary>
    /// The baseline for the faults: since the unedited artwork gives no problems, whatever a case
    /// reports comes from its edit.
    /// </summary>
    [Fact]
    public void A_sound_artwork_has_no_problems() => Assert.Empty(ResourceAudit.Check(P001Draw.Tem("item040")!, Sound));

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_malformed_artwork_is_named_with_its_reason(string fault, string svg, string expected)
    {
        IReadOnlyList<string> problems = ResourceAudit.Check(P001Draw.Tem("item040")!, svg);
        // Only the start is compared, as some messages go on with figures, and one edit may cause
        // further problems beside the expected one.
        Assert.True(problems.Any(problem => problem.StartsWith(expected, StringComparison.Ordinal)), $"{fault}: {string.Join(" | ", problems)}");
    }

    [Fact]
    public void A_fan_too_small_to_brush_is_named_and_a_broad_one_passes()
    {
        P001Draw fanRow = P001Draw.Tem("item002")!;
        // Puts a fan group in front of the stickers, centred on the window, whose radius is 250.
        // Radius 60 covers 3600 / 62500 of it, a little under 6%, reported as 5%; radius 200
        // covers 64%.
        string Fan(int radius) => Sound.Replace("<g id=\"sticker\">", $"<g id=\"fan\"><circle cx=\"330\" cy=\"383\" r=\"{radius}\" fill=\"#fff\"/></g><g id=\"sticker\">");

        Assert.Contains(ResourceAudit.Check(fanRow, Fan(60)), problem => problem.StartsWith("item002: the fan covers 5% of the window", StringComparison.Ordinal));
        Assert.Empty(ResourceAudit.Check(fanRow, Fan(200)));
    }

    [IsolatedFact]
    public void Everything_that_the_tables_and_the_code_name_resolves()
    {
        GameContent.Register();
        string root = ResourceAudit.SourceRoot(AppContext.BaseDirectory)!;
        Assert.Empty(ResourceAudit.FindProblems(root));
        // The second name is a real shader and must not come back, which shows that the check
        // tells the two apart.
        Assert.Equal(["Painter/Nothing: no shader is registered under this name"], ResourceAudit.MissingShaders(["Painter/Nothing", BramCanvas.SaveShaderName]));
    }

    [IsolatedFact]
    public void A_table_cell_that_names_nothing_is_reported_as_its_reader_splits_it()
    {
        GameContent.Register();
        // The copies made by "with" carry the bad names, so the rows in the tables stay intact for
        // other lookups.
        LevelTemplate level = LevelTemplate.Tem("level003")! with { levelShadowPath = "UI/LevelChooseUI/nowhere", BgmKey = "BGM:none" };
        DressSceneShopTemplate decoration = DressSceneShopTemplate.Tem("dressSceneItem002")! with { mutexPrefabName = "gallery_chandelier01:gallery_nothing" };
        // The two cells split differently: Name at the colon, but MutexAndStopSoundID at the
        // comma, because there the colon belongs to the key, as in "Main:005".
        SoundTemplate sound = SoundTemplate.Tem("Main:004")! with { Name = "male01:male99", MutexAndStopSoundID = "Main:005,Main:999" };

        // The messages follow the order in which the names are handed over. The good halves of the
        // split cells, such as "male01" and "gallery_chandelier01", are not mentioned.
        Assert.Equal(
        [
            "LevelTemplate level003 levelShadowPath: nothing is offered at \"UI/LevelChooseUI/nowhere\"",
            "LevelTemplate level003 BgmKey: the sound table has no key \"BGM:none\"",
            "DressSceneShopTemplate dressSceneItem002 mutexPrefabName: the gallery scene has no object \"gallery_nothing\"",
            "SoundTemplate Main:004 Name: no audio clip \"male99\" is offered",
            "SoundTemplate Main:004 MutexAndStopSoundID: the sound table has no key \"Main:999\"",
        ], ResourceAudit.Unresolved([.. ResourceAudit.NamesOf(level), .. ResourceAudit.NamesOf(decoration), .. ResourceAudit.NamesOf(sound)]));

        // A list cell is checked entry by entry; a level's artwork row is found in the table of the scene that plays it.
        LevelTemplate painted = LevelTemplate.Dic().Values.First(row => row.gameSceneName == "");
        P001Draw draw = P001Draw.Tem(painted.itemKey)!;
        // The first entry is a real path and the second the same path with a suffix, so exactly
        // one message must come, naming the second alone.
        P001Draw misnamed = draw with { FinalDrawTex = $"{draw.maskFrontTexPath},{draw.maskFrontTexPath}_gone" };
        Assert.Equal([$"LevelTemplate {painted.key} itemKey: there is no row \"item999\" in P001Draw"],
            ResourceAudit.Unresolved(ResourceAudit.NamesOf(painted with { itemKey = "item999" })));
        Assert.Equal([$"P001Draw {draw.key} FinalDrawTex: nothing is offered at \"{draw.maskFrontTexPath}_gone\""],
            ResourceAudit.Unresolved(ResourceAudit.NamesOf(misnamed)));
    }

    [IsolatedFact]
    public void A_literal_in_code_that_names_nothing_is_reported_with_its_line()
    {
        GameContent.Register();
        string root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "src/game/scenes/gallery"));
            Directory.CreateDirectory(Path.Combine(root, "src/content"));
            // Only "Particles/Nowhere" and "Main:999" are to be reported from this sample. Names
            // in comments, the interpolated and the verbatim string, and text that merely
            // resembles a key must stay quiet, and so must Praise and Folder, which are accepted
            // as the beginnings of longer paths.
            File.WriteAllText(Path.Combine(root, "src/game/Sample.cs"), """
                // "Particles/Gone" in a comment is not code.
                const string Found = "Particles/DrawFinish", Praise = "Particles/Effect_Emoji/eff_ChooseRight0", Folder = "Entities/Item/Prefab/";
                string built = $"Particles/{kind}", verbatim = @"Particles/Verbatim", art = "ui/play", text = "P001: a step";
                /* "Particles/AlsoGone" */ Play("Particles/Nowhere", 'x', "Main:001");
                Common.PlaySoundEffect(isWoman ? "Main:011" : "Main:999");
                """);
            // Names looked up by code in the gallery's folder are checked against the objects of
            // the gallery scene; of the four here, only NoSuchRoot is absent.
            File.WriteAllText(Path.Combine(root, "src/game/scenes/gallery/Room.cs"), """
                Scene.Find("GameView"); FindInInterface("Screen_Bottom"); FindInRoom("gallery_wall");
                Scene.Find("NoSuchRoot");
                """);

            // The number after the path is the line within the sample, counted from 1, so adding a
            // line to a sample above shifts the numbers expected here.
            Assert.Equal(
            [
                "src/game/Sample.cs:4: neither a resource nor a shader is offered at \"Particles/Nowhere\", nor does any resource path begin with it",
                "src/game/Sample.cs:5: the sound table has no key \"Main:999\"",
                "src/game/scenes/gallery/Room.cs:2: the gallery scene has no object \"NoSuchRoot\"",
            ], ResourceAudit.Unresolved(ResourceAudit.CodeNames(root)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
