using System.Text;
using System.Text.RegularExpressions;

namespace Pindora.Game;

/// <summary>
/// Rich text whose links are written as &lt;a href=target&gt;words&lt;/a&gt;: they show coloured, and a tap on their words raises
/// <see cref="onHrefClick"/> with the target. It works with the <see cref="Text"/> on the same object.
/// </summary>
public sealed partial class CText : Component, IPointerClickReceiver
{
    public const string LinkColor = "#26BDFD";

    public static readonly Regex s_HrefRegex = HrefPattern();
    public static readonly Regex s_Regex = QuadPattern();

    private static readonly StringBuilder s_TextBuilder = new();

    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly Action<string> openUrl = link => Host.OpenLink(link);
    private Text? label;

    public HrefClickEvent onHrefClick { get; } = new();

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
        if (label?.LinkAt(data.Position) is { } link && m_HrefInfos.Any(info => info.name == link))
            onHrefClick.Invoke(link);
    }

    protected override void OnCreate()
    {
        label = Object.GetOrAdd<Text>();
        label.RaycastTarget = true;
        if (text.Length == 0)
            text = label.Value;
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
            s_TextBuilder.Append($"<color={LinkColor}><link={name}>");
            m_HrefInfos.Add(new HrefInfo(s_TextBuilder.Length * 4, ((s_TextBuilder.Length + words.Length) * 4) - 1, name));
            s_TextBuilder.Append(words).Append("</link></color>");
            from = match.Index + match.Length;
        }
        s_TextBuilder.Append(text, from, text.Length - from);
        m_OutputText = s_TextBuilder.ToString();
        label?.Value = m_OutputText;
    }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex HrefPattern();

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex QuadPattern();
}
