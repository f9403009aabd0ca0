
/*
 * Supplies the gallery's pictures and small scene objects to Resources, each as a function filed
 * under a path. Register is the way in: it goes through FrameLooks, BackgroundArt and the level
 * templates, then adds the buttons, digits, cells and icons drawn here. Add files an SVG drawing,
 * while AddMissing leaves an earlier offer in place, so Register has to run after the scenes have
 * made theirs. Some functions load other resources by path when they run, such as the thumbnails
 * and the prefabs.
 */
namespace Pindora.Content;

/// <summary>The pictures of the gallery's dialogs, by the resource paths that the game asks for: frames, backgrounds, toggles and digits.</summary>
internal static class GalleryArt
{
    public const string CellChosen = "UI/Gallery/cellChosen";
    public const string CellPlain = "UI/Gallery/cellPlain";
    public const string CellClosed = "UI/Gallery/cellClosed";
    public const string PrivacyIcon = "UI/Gallery/privacy";
    public const string MailIcon = "UI/Gallery/mail";
    public const string FrameTab = "UI/Gallery/frameTab";
    public const string TabChosen = "UI/Gallery/tabChosen";
    public const string TabPlain = "UI/Gallery/tabPlain";
    public const string BackgroundTab = "UI/Gallery/backgroundTab";

    /// <summary>The width of the level's frame opening, in units, that every frame's hole matches.</summary>
    private const float FrameOpening = 4.7f;

    /// <summary>
    /// This and the next three icons are drawn in a box of 100 by 100 and set no stroke. They take
    /// the white stroke, and no fill unless they name one, from the group that Round puts them in.
    /// </summary>
    private const string Sound = "<path d=\"M15 40H28L47 23V77L28 60H15Z\" fill=\"#fff\"/><path d=\"M63 37Q72 50 63 63M76 25Q94 50 76 75\"/>";
    private const string Music = "<path d=\"M39 72V24L78 16V64\"/><circle cx=\"28\" cy=\"73\" r=\"11\" fill=\"#fff\"/><circle cx=\"67\" cy=\"65\" r=\"11\" fill=\"#fff\"/>";
    private const string Phone = "<rect x=\"34\" y=\"18\" width=\"32\" height=\"64\" rx=\"8\" fill=\"#fff\"/><path d=\"M18 36Q12 50 18 64M82 36Q88 50 82 64\"/>";
    private const string Bell = "<path d=\"M30 66V46a20 20 0 0 1 40 0V66L76 72H24Z\" fill=\"#fff\"/><circle cx=\"50\" cy=\"80\" r=\"6\" fill=\"#fff\"/>";

    public static void Register()
    {
        foreach ((int number, FrameLook look) in FrameLooks.ByNumber)
        {
            // The number is padded to three digits, so frame 1 is asked for as xkicon_001. Each
            // pass of the foreach has its own look, so the functions can hold on to it.
            Add($"UI/Contents/Common/xkicon/xkicon_{number:000}", () => FrameArt.Icon(look));
            Add("Entities/Item/Textures/" + look.Prefab, () => FrameArt.Frame(look));
            // The prefab's function loads the texture filed just above by its path, so the two
            // paths must keep the same Prefab name.
            AddMissing("Entities/Item/Prefab/" + look.Prefab, () => new ObjectTemplate(() => FrameObject(look.Prefab)));
        }
        foreach ((int index, string name) in BackgroundArt.Names.Index())
        {
            string picture = "UI/Contents/Common/table/" + name;
            AddMissing(picture, () => Pictures.FromSvg(BackgroundArt.Picture(name)));
            // The icon's number is the place in Names plus one, not the name: "07" stands sixth
            // and gets zbcion_006. Reordering Names would therefore change which icon shows which
            // background. The picture is loaded by its path, so the icon also matches one that a
            // scene supplied.
            Resources.Register($"UI/Contents/Common/zbicon/zbcion_{index + 1:000}", () => Thumbnail(Resources.Load<Bitmap>(picture)!));
        }

        // A finished level may offer a background: the offer shows the very picture that it lays under the artwork.
        foreach (LevelTemplate level in LevelTemplate.Dic().Values.DistinctBy(level => level.resultFrontRVPrefabPath))
        {
            // Passes over levels without a prefab path, and those whose shop entry is missing or
            // names no picture. Where levels share a path, only the first is looked at, and its
            // entry decides the picture.
            if (level.resultFrontRVPrefabPath != "" && GoldCoinShopTemplate.Tem(level.resultFrontRVKey)?.changePicPath is { Length: > 0 } picture)
            {
                // Keeps what follows the last slash as the object's name; with no slash,
                // LastIndexOf gives -1 and the whole path is kept.
                string prefab = level.resultFrontRVPrefabPath[(level.resultFrontRVPrefabPath.LastIndexOf('/') + 1)..];
                AddMissing(level.resultFrontRVPrefabPath, () => new ObjectTemplate(() => BackgroundObject(prefab, picture)));
            }
        }

        Toggle("sz_btn_sy", "#4DB8FF", Sound);
        Toggle("sz_btn_yy", "#8E6BE8", Music);
        Toggle("sz_btn_zd", "#FF6B6B", Phone);
        Add("UI/Contents/Common/UI/varlo/varlo_ts_o", () => Round("#5CC971", Bell, isOff: false));
        Add("UI/Contents/Common/UI/varlo/varlo_ts_c", () => Round("#5CC971", Bell, isOff: true));
        for (int digit = 0; digit <= 5; digit++)
        {
            // The loop has a single digit variable that all its functions would share. Without
            // this copy, a function run after the loop would see 6, for which Digit has no
            // strokes.
            int shown = digit;
            Add($"UI/Contents/Common/famousPaint/countdown{digit:000}", () => Digit(shown));
        }

        Add(CellChosen, () => Cell("#FFE08A", "#F5AC24"));
        Add(CellPlain, () => Cell("#FFFFFF", "#E6D6BE"));
        Add(CellClosed, () => Cell("#E6E0EE", "#C5BBD4"));
        Add(TabChosen, () => Cell("#FF5590", "#C93A6E"));
        Add(TabPlain, () => Cell("#C9B8EE", "#9C86CF"));
        Add(PrivacyIcon, () => Icon("<path d=\"M50 12L80 24V48C80 68 66 82 50 88C34 82 20 68 20 48V24Z\" fill=\"#fff\" stroke=\"none\"/><path d=\"M37 50L47 60L64 40\" stroke=\"#5CC971\"/>"));
        Add(MailIcon, () => Icon("<rect x=\"14\" y=\"26\" width=\"72\" height=\"50\" rx=\"9\" fill=\"#fff\"/><path d=\"M18 32L50 56L82 32\" stroke=\"#4DB8FF\"/>"));
        Add(FrameTab, () => FrameArt.Icon(FrameLooks.ByNumber[2]));
        Add(BackgroundTab, () => BackgroundArt.Icon("01"));
    }

    /// <summary>A frame to hang round an artwork, its hole as wide as the level's own frame's opening.</summary>
    private static SceneObject FrameObject(string prefab) =>
        new SceneObject(prefab).With(
            new SceneObject("frame") { LocalScale = new(FrameOpening / (FrameArt.HoleWidth / Sprite.PixelsPerUnit)) }.With(
                new SpriteRenderer { Sprite = new Sprite(Resources.Load<Bitmap>("Entities/Item/Textures/" + prefab)!) }));

    /// <summary>A background as a card as wide as a frame round the level's artwork, so that both offers stand the same size.</summary>
    private static SceneObject BackgroundObject(string prefab, string picture)
    {
        Bitmap bitmap = Resources.Load<Bitmap>(picture)!;
        // Widens the opening by the ratio of a whole frame to its hole: 4.7 * 484 / 396 is about
        // 5.74 units. Frame 1 stands for all of them, as they share one band width. The scale
        // below then fits the bitmap to that width, and its height follows in proportion.
        float frameWidth = FrameOpening * (FrameArt.HoleWidth + (2 * FrameLooks.ByNumber[1].Band)) / FrameArt.HoleWidth;
        return new SceneObject(prefab).With(
            new SceneObject("picture") { LocalScale = new(frameWidth / (bitmap.Width / Sprite.PixelsPerUnit)) }.With(
                new SpriteRenderer { Sprite = new Sprite(bitmap) }));
    }

    /// <summary>
    /// The SVG is written and turned into a picture inside the registered function, not while
    /// Register runs.
    /// </summary>
    private static void Add(string path, Func<string> svg) => Resources.Register(path, () => Pictures.FromSvg(svg()));

    /// <summary>Offers a resource that the scenes have not offered already: theirs stay the ones that their layouts are made for.</summary>
    private static void AddMissing(string path, Func<object?> make) => Resources.RegisterOnce(path, make);

    /// <summary>The middle of a background, shrunk into a card with round corners, so that the icon shows the very background it sells.</summary>
    private static Bitmap Thumbnail(Bitmap picture)
    {
        const int width = 180, height = 210, corner = 22;
        // Picture pixels per icon pixel, set so that the window takes 55% of the tighter side. A
        // picture of 768 by 1366 gives 4.27 * 0.55 = 2.35, a window of about 422 by 493 that
        // starts near 173, 437 and so stays within the picture.
        float scale = Math.Min(picture.Width / (float)width, picture.Height / (float)height) * 0.55f;
        Vector2 origin = new((picture.Width - (width * scale)) / 2, (picture.Height - (height * scale)) / 2);
        var icon = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // How far the pixel's centre lies beyond the inner box where the corners' arcs
                // have their centres, with zero for an axis on which it lies within that box. The
                // length is thus the distance from the arc's centre in a corner.
                Vector2 inside = Vector2.Max(Vector2.Abs(new Vector2(x + 0.5f - (width / 2f), y + 0.5f - (height / 2f))) - new Vector2((width / 2f) - corner, (height / 2f) - corner), Vector2.Zero);
                // Fades over one pixel at the rim to smooth the curve. The middle of the left edge
                // has length 21.5 and stays opaque; the very corner has about 30.4 and becomes
                // clear.
                float cover = Math.Clamp(corner + 0.5f - inside.Length(), 0, 1);
                Color color = picture.GetPixel((int)(origin.X + (x * scale)), (int)(origin.Y + (y * scale)));
                icon.SetPixel(x, y, color with { A = color.A * cover });
            }
        }
        return icon;
    }

    /// <summary>
    /// Files both states of one switch: the name with 01 is the coloured button, with 02 the grey
    /// one crossed through.
    /// </summary>
    private static void Toggle(string name, string color, string icon)
    {
        Add($"UI/Contents/Common/setCorvel/{name}01", () => Round(color, icon, isOff: false));
        Add($"UI/Contents/Common/setCorvel/{name}02", () => Round(color, icon, isOff: true));
    }

    /// <summary>A plump round button with a white icon; switched off, it turns grey and is crossed through.</summary>
    private static string Round(string color, string icon, bool isOff)
    {
        string fill = isOff ? "#B9AFC8" : color;
        // The dark line is twice as wide as the white one over it, which leaves an outline of 4
        // units on each side. It is added outside the icon's group, so it is not shrunk with the
        // icon.
        string slash = isOff ? "<path d=\"M22 22L78 78\" stroke=\"#3B2A4A\" stroke-width=\"16\"/><path d=\"M22 22L78 78\" stroke=\"#fff\" stroke-width=\"8\"/>" : "";
        // The view is 4 units taller than wide to hold the shadow, which reaches 102. Scaling by
        // 0.68 and moving by 16 places the icon's box from 16 to 84, centred on the disc.
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"160\" height=\"166\" viewBox=\"0 0 100 104\">"
            + $"<circle cx=\"50\" cy=\"54\" r=\"48\" fill=\"#3B2A4A\" opacity=\"0.25\"/><circle cx=\"50\" cy=\"50\" r=\"48\" fill=\"{fill}\"/>"
            + "<ellipse cx=\"50\" cy=\"24\" rx=\"30\" ry=\"10\" fill=\"#fff\" opacity=\"0.3\"/>"
            + $"<g transform=\"translate(16 16) scale(0.68)\" fill=\"none\" stroke=\"#fff\" stroke-width=\"9\" stroke-linecap=\"round\" stroke-linejoin=\"round\">{icon}</g>{slash}</svg>";
    }

    /// <summary>
    /// Wraps a body drawn in a box of 100 by 100. Its shapes are white outlines unless they set
    /// their own fill or stroke, as the coloured tick and envelope flap do.
    /// </summary>
    private static string Icon(string body) =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"128\" height=\"128\" viewBox=\"0 0 100 100\">"
        + $"<g fill=\"none\" stroke=\"#fff\" stroke-width=\"8\" stroke-linecap=\"round\" stroke-linejoin=\"round\">{body}</g></svg>";

    /// <summary>
    /// The face ends at 93 and the edge colour at 100, so a lip of 7 units shows below and gives
    /// the plate its thickness.
    /// </summary>
    private static string Cell(string fill, string edge) =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\" viewBox=\"0 0 100 100\">"
        + $"<rect y=\"6\" width=\"100\" height=\"94\" rx=\"30\" fill=\"{edge}\"/><rect width=\"100\" height=\"93\" rx=\"30\" fill=\"{fill}\"/></svg>";

    /// <summary>A digit on a sun-yellow disc, drawn as strokes so that it needs no font.</summary>
    private static string Digit(int digit)
    {
        // The digit is the index, so the order matters and only 0 to 5 can be drawn; any other
        // throws. Register asks for just these six.
        string[] strokes =
        [
            "M50 22C30 22 30 78 50 78C70 78 70 22 50 22Z",
            "M40 32L52 22V78",
            "M34 34C36 18 66 18 66 36C66 52 36 62 34 78H68",
            "M34 26H66L48 46C70 46 72 78 50 78C40 78 34 72 33 68",
            "M60 78V22L32 60H70",
            "M66 22H38L35 46C56 38 70 50 68 62C66 78 44 82 33 70",
        ];
        // The same strokes are drawn twice, 18 wide in dark and then 10 wide in white, which
        // leaves a dark outline of 4 units round the digit.
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"120\" height=\"120\" viewBox=\"0 0 100 100\">"
            + "<circle cx=\"50\" cy=\"50\" r=\"44\" fill=\"#FFC93C\"/>"
            + $"<path d=\"{strokes[digit]}\" fill=\"none\" stroke=\"#3B2A4A\" stroke-width=\"18\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
            + $"<path d=\"{strokes[digit]}\" fill=\"none\" stroke=\"#fff\" stroke-width=\"10\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/></svg>";
    }
}
