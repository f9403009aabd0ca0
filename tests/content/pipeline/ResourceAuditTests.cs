/*
 * Checks that ResourceAudit finds faults in artworks and tables and stays silent on sound ones.
 * One small valid SVG is the base: each faulty case replaces a piece of its text, and Check must
 * answer with a problem that starts as expected. The last test registers the real content and
 * audits its paths and shader names.
 */
using Pindora.Content;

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
    /// Each case gives a name for the failure message, the altered SVG and the start of the
    /// expected problem. The replaced text must match the base exactly, or Replace changes nothing.
    /// A window of radius 330 around x 330, for example, spans 0 to 660 and so touches both sides,
    /// and a pen line ending at x 260 leaves its drawing running on to 460.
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
    /// The base must be free of problems, or the faulty cases would not show that their own change
    /// caused the answer.
    /// </summary>
    [Fact]
    public void A_sound_artwork_has_no_problems() => Assert.Empty(ResourceAudit.Check(P001Draw.Tem("item040")!, Sound));

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_malformed_artwork_is_named_with_its_reason(string fault, string svg, string expected)
    {
        IReadOnlyList<string> problems = ResourceAudit.Check(P001Draw.Tem("item040")!, svg);
        // Only the start is compared, as some messages go on with measured figures, and one fault
        // may bring further problems with it.
        Assert.True(problems.Any(problem => problem.StartsWith(expected, StringComparison.Ordinal)), $"{fault}: {string.Join(" | ", problems)}");
    }

    [Fact]
    public void A_fan_too_small_to_brush_is_named_and_a_broad_one_passes()
    {
        P001Draw fanRow = P001Draw.Tem("item002")!;
        string Fan(int radius) => Sound.Replace("<g id=\"sticker\">", $"<g id=\"fan\"><circle cx=\"330\" cy=\"383\" r=\"{radius}\" fill=\"#fff\"/></g><g id=\"sticker\">");

        // The share goes by area: radius 60 in a window of radius 250 is 3,600 / 62,500, just
        // under 6% and reported as 5%. Radius 200 gives 64% and passes.
        Assert.Contains(ResourceAudit.Check(fanRow, Fan(60)), problem => problem.StartsWith("item002: the fan covers 5% of the window", StringComparison.Ordinal));
        Assert.Empty(ResourceAudit.Check(fanRow, Fan(200)));
    }

    [IsolatedFact]
    public void Every_path_that_a_table_names_and_every_shader_that_code_names_resolves()
    {
        GameContent.Register();
        Assert.Empty(ResourceAudit.FindProblems());
        // Of the two names just the unregistered one is reported, so the other is shown to
        // resolve.
        Assert.Equal(["Painter/Nothing: no shader is registered under this name"], ResourceAudit.MissingShaders(["Painter/Nothing", BramCanvas.SaveShaderName]));
        // The with expression alters a copy, so the table's own row keeps its path.
        P001Draw misnamed = P001Draw.Tem("item005")! with { FinalDrawTex = "UI/Contents/Level5Data/paint05_yun02" };
        Assert.Equal(["item005: nothing is offered at \"UI/Contents/Level5Data/paint05_yun02\""], ResourceAudit.Unresolved(misnamed));
    }
}
