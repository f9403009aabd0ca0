namespace Pindora.Tests;

public class CTextTests : EngineTest
{
    private const string Address = "https://example.org/a";

    [IsolatedFact]
    public void Links_show_coloured_and_a_tap_on_their_words_reports_the_target_once()
    {
        var rich = new CText();
        SceneObject box = Box("rich", new(600, 200), new Text { FontSize = 48 }, rich);
        AddCanvas(box);
        rich.text = $"Read <a href={Address}>the page</a> or <a href=bad target>not</a> <a href=x>this</a>";
        Sim.Step();

        Assert.Equal(
            $"Read <color=#26BDFD><link={Address}>the page</link></color> or <a href=bad target>not</a> "
                + "<color=#26BDFD><link=x>this</link></color>",
            rich.m_OutputText);
        Assert.Equal([Address, "x"], rich.m_HrefInfo.Select(info => info.name));

        var heard = new List<string>();
        rich.onHrefClick.AddListener(heard.Add);
        Rect area = box.Get<UiRect>()!.ScreenRect;
        Vector2 onLink = Enumerable.Range(0, 120 * 40).Select(i => area.Min + (new Vector2(i % 120 / 120f, i / 120 / 40f) * area.Size))
            .First(point => box.Get<Text>()!.LinkAt(point) == Address);
        Sim.Tap(onLink);
        Sim.Tap(area.Min + new Vector2(2));
        Assert.Equal([Address], heard);
    }

    [IsolatedFact]
    public void Plain_text_stays_as_it_is_and_absent_objects_give_no_rich_text()
    {
        SceneObject box = Box("plain", new(400, 100), new Text { Value = "Nothing to see" }, new CText());
        AddCanvas(box);
        Assert.Null(CText.Find(null, true));
        CText rich = CText.Find(box, true)!;
        Assert.Equal("Nothing to see", rich.m_OutputText);
        Assert.Empty(rich.m_HrefInfo);
        box.Destroy();
        Sim.Step();
        Assert.Null(CText.Find(Scene.Create("bare"), false));
    }

    [IsolatedFact]
    public void An_atlas_is_loaded_once_and_missing_names_give_nothing()
    {
        int loads = 0;
        var star = new Sprite(new Bitmap(1, 1, [255, 255, 255, 255]));
        Resources.Register("UI/Atlas/Game", () =>
        {
            loads++;
            return new SpriteAtlas(new Dictionary<string, Sprite> { ["star"] = star });
        });
        Assert.Same(star, UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "star"));
        Assert.Null(UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "moon"));
        Assert.Equal(1, loads);
    }
}
