namespace Pindora.Game;

/// <summary>Where a web build is published.</summary>
public enum DeployTargetEnum
{
    Oppo,
    WebHtml,
    Vivo,
    Quova,
}
