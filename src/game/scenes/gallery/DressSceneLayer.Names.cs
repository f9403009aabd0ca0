namespace Pindora.Game;

public sealed partial class DressSceneLayer
{
    /// <summary>The parts of a decoration's slot that the offer fills in: its picture and name, and its lock by coins or by video.</summary>
    public const string SlotPictureName = "dressPic";
    public const string SlotTitleName = "itemName";
    public const string SlotCoinLayerName = "coinLayer";
    public const string SlotPriceName = "coinCount";
    public const string SlotVideoLayerName = "rvLayer";
    public const string SlotComingSoonName = "comingSoonLayer";

    /// <summary>The full-screen offer's way back and way on, and the bar's button that hides the decorations.</summary>
    public const string BackButtonName = "back";
    public const string NextLevelButtonName = "nextLevel";
    public const string HideButtonName = "hide";
}
