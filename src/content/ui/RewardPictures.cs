using System.Text.RegularExpressions;

namespace Pindora.Content;

/// <summary>The reward bar's pictures of the tools: each in colour, and as the faint silhouette that the colour fills.</summary>
internal static partial class RewardPictures
{
    private const string Folder = "UI/Contents/Common/levelRewardImage/gift";
    private const int Count = 13;
    private const string SilhouetteOpacity = "0.22";
    private const string InkHex = "#3B2A4A";

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, Count))
        {
            string source = $"art/gifts/gift{number:000}.svg";
            Resources.Register($"{Folder}{number:000}", () => Pictures.FromSvg(Embedded.Text(source)));
            Resources.Register($"{Folder}{number:000}_001", () => Pictures.FromSvg(Silhouette(Embedded.Text(source))));
        }
    }

    /// <summary>The same drawing in one faint ink colour, so that its outline is the goal that the bar fills.</summary>
    private static string Silhouette(string svg)
    {
        string inked = Colour().Replace(svg, InkHex);
        int body = inked.IndexOf('>', inked.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return string.Concat(inked.AsSpan(0, body), $"<g opacity=\"{SilhouetteOpacity}\">", inked.AsSpan(body, inked.LastIndexOf("</svg>", StringComparison.Ordinal) - body), "</g></svg>");
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex Colour();
}
