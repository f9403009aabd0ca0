using System.Xml.Linq;

namespace Pindora.Content;

/// <summary>The protective card over the canvas: warm, with a pressed rim round each hole so that the window reads as a shape.</summary>
internal static class StencilArt
{
    public static string Front(IEnumerable<XElement> holes) => Card(holes, top: "#FFF8EA", bottom: "#F5DDB8", rim: "#E2B67E", cut: "#C98F55", dots: "#EFD2A6");

    /// <summary>The back is plainer and lighter, as card is.</summary>
    public static string Back(IEnumerable<XElement> holes) => Card(holes, top: "#FFFFFB", bottom: "#FBF1E1", rim: "#F0DEC3", cut: "#E6CBA6", dots: "#F6EAD6");

    private static string Card(IEnumerable<XElement> holes, string top, string bottom, string rim, string cut, string dots)
    {
        string shapes = string.Concat(holes.Select(hole => hole.ToString()));
        return $"""
            <linearGradient id="stencilCard" x1="0" y1="0" x2="0" y2="766" gradientUnits="userSpaceOnUse">
              <stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/>
            </linearGradient>
            <pattern id="stencilDots" width="44" height="44" patternUnits="userSpaceOnUse">
              <circle cx="11" cy="11" r="3" fill="{dots}"/><circle cx="33" cy="33" r="3" fill="{dots}"/>
            </pattern>
            <rect width="660" height="766" fill="url(#stencilCard)"/>
            <rect width="660" height="766" fill="url(#stencilDots)"/>
            <g fill="none" stroke-linejoin="round">
              <g stroke="{rim}" stroke-width="30" opacity=".55">{shapes}</g>
              <g stroke="{rim}" stroke-width="16">{shapes}</g>
              <g stroke="{cut}" stroke-width="4">{shapes}</g>
            </g>
            """;
    }
}
