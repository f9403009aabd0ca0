using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pindora.Game;

/// <summary>
/// Rich text whose links are written as &lt;a href=target&gt;words&lt;/a&gt;: they show coloured, and a tap on their words raises
/// <see cref="onHrefClick"/> with the target. A &lt;quad name=sprite size=S width=W /&gt; leaves room in the line for a picture of
/// that name from the game's atlas, S units square, drawn by a child image. It works with the <see cref="Text"/> on the same object.
/// </summary>
/// <remarks>
/// Places in the laid-out text are counted as four layout vertices to each character of <see cref="m_OutputText"/>, tags included;
/// vertex v belongs to character v / 4.
/// </remarks>
public sealed partial class CText : Component, IPointerClickReceiver
{
    public const string LinkColor = "#26BDFD";

    public static readonly Regex s_HrefRegex = HrefPattern();
    public static readonly Regex s_Regex = QuadPattern();

    private static readonly StringBuilder s_TextBuilder = new();

    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly List<Image> m_ImagesPool = [];
    private readonly List<int> m_ImagesVertexIndex = [];
    private readonly Action<string> openUrl = link => Host.OpenLink(link);
    private Text? label;
    private IReadOnlyList<TextCharacter>? placedOver;

    private readonly HrefClickEvent m_OnHrefClick = new();

    public HrefClickEvent onHrefClick => m_OnHrefClick;

    /// <summary>The text as written, links included; what is laid out is <see cref="m_OutputText"/>.</summary>
    public string text
    {
        get;
        set
        {
            field = value;
            Rewrite();
        }
    } = "";

    public string m_OutputText { get; private set; } = "";

    public IReadOnlyList<HrefInfo> m_HrefInfo => m_HrefInfos;

    /// <summary>The images that show the quads, one to each in text order; those beyond the quads are disabled.</summary>
    public IReadOnlyList<Image> Images => m_ImagesPool;

    /// <summary>The object's rich text, listening for link taps to open them as addresses when asked.</summary>
    public static CText? Find(SceneObject? go, bool isListenerUrlClick)
    {
        CText? found = go?.Get<CText>();
        if (found is not null && isListenerUrlClick)
            found.onHrefClick.AddListener(found.openUrl);
        return found;
    }

    void IPointerClickReceiver.OnPointerClick(PointerEvent data)
    {
        if (label?.Frame.ScreenToLocal(data.Position) is not { } local)
            return;
        foreach (HrefInfo info in m_HrefInfos)
        {
            if (info.boxes.Exists(box => box.Contains(local)))
            {
                onHrefClick.Invoke(info.name);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        label = Object.GetOrAdd<Text>();
        label.RaycastTarget = true;
        if (text.Length == 0)
            text = label.Value;
        else
            Rewrite();
    }

    // The layout changes with the text, the rectangle and the screen's density alike, so the pictures and boxes follow it here.
    protected override void OnLateFrame()
    {
        if (label is null || label.Characters == placedOver)
            return;
        placedOver = label.Characters;
        PlaceImages(placedOver);
        MeasureLinks(placedOver);
    }

    protected override void OnDestroy() => onHrefClick.RemoveListener(openUrl);

    private void Rewrite()
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        int from = 0;
        foreach (Match match in s_HrefRegex.Matches(text))
        {
            s_TextBuilder.Append(text, from, match.Index - from);
            string name = match.Groups[1].Value, words = match.Groups[2].Value;
            s_TextBuilder.Append($"<color={LinkColor}>");
            m_HrefInfos.Add(new HrefInfo(s_TextBuilder.Length * 4, ((s_TextBuilder.Length + words.Length) * 4) - 1, name));
            s_TextBuilder.Append(words).Append("</color>");
            from = match.Index + match.Length;
        }
        s_TextBuilder.Append(text, from, text.Length - from);
        m_OutputText = s_TextBuilder.ToString();
        if (label is null)
            return;
        label.Value = m_OutputText;
        placedOver = null;
        PrepareImages();
    }

    private void PrepareImages()
    {
        m_ImagesVertexIndex.Clear();
        foreach (Match match in s_Regex.Matches(m_OutputText))
        {
            m_ImagesVertexIndex.Add((match.Index * 4) + 3);
            m_ImagesPool.RemoveAll(image => image.IsDestroyed);
            if (m_ImagesPool.Count == 0)
                m_ImagesPool.AddRange(Object.Children.Where(child => child.Active).Select(child => child.Get<Image>()).OfType<Image>());
            if (m_ImagesVertexIndex.Count > m_ImagesPool.Count)
                m_ImagesPool.Add(NewImage());

            Image image = m_ImagesPool[m_ImagesVertexIndex.Count - 1];
            image.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.Game, match.Groups[1].Value);
            float size = float.TryParse(match.Groups[2].Value.TrimEnd('%'), CultureInfo.InvariantCulture, out float parsed) ? parsed : 0;
            image.Frame.SizeDelta = new Vector2(size);

            // Without a sprite an image would show a plain square, where nothing should be seen.
            image.Enabled = image.Sprite is not null;
        }
        foreach (Image extra in m_ImagesPool.Skip(m_ImagesVertexIndex.Count))
            extra.Enabled = false;
    }

    private Image NewImage()
    {
        var image = new Image();
        var holder = new SceneObject("quad") { Layer = Object.Layer };
        Object.With(holder.With(new UiRect(), image));
        holder.LocalPosition = Vector3.Zero;
        return image;
    }

    /// <summary>Centres each picture on its quad; one whose quad was not laid out stays where it was.</summary>
    private void PlaceImages(IReadOnlyList<TextCharacter> characters)
    {
        for (int i = 0; i < m_ImagesVertexIndex.Count && i < m_ImagesPool.Count; i++)
        {
            int at = (m_ImagesVertexIndex[i] - 3) / 4;
            foreach (TextCharacter character in characters)
            {
                if (character.IsQuad && character.Index == at)
                {
                    Image image = m_ImagesPool[i];
                    image.Object.LocalPosition = new Vector3(character.Box.Min + (image.Frame.Size / 2), 0);
                    break;
                }
            }
        }
    }

    /// <summary>One box to each line that a link's words reach, around the characters laid out on it.</summary>
    private void MeasureLinks(IReadOnlyList<TextCharacter> characters)
    {
        foreach (HrefInfo info in m_HrefInfos)
        {
            info.boxes.Clear();
            int first = info.startIndex / 4, end = (info.endIndex + 1) / 4;
            (int Line, Rect Box)? open = null;
            foreach (TextCharacter character in characters)
            {
                if (character.Index < first || character.Index >= end)
                    continue;
                if (open is { } box && box.Line == character.Line)
                {
                    Vector2 min = Vector2.Min(box.Box.Min, character.Box.Min);
                    open = (box.Line, new Rect(min, Vector2.Max(box.Box.Max, character.Box.Max) - min));
                    continue;
                }
                if (open is { } done)
                    info.boxes.Add(done.Box);
                open = (character.Line, character.Box);
            }
            if (open is { } last)
                info.boxes.Add(last.Box);
        }
    }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex HrefPattern();

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex QuadPattern();
}
