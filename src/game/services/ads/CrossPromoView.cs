namespace Pindora.Game;

/// <summary>Would show promotions for other apps in a slot of the interface. It is given no implementation, so it shows nothing.</summary>
public sealed class CrossPromoView : Component
{
    public static CrossPromoView? _instance { get; private set; }

    public static CrossPromoInterface? _crossPromoImpl { get; set; }

    public static void Init() => _instance ??= Service.Start<CrossPromoView>("CrossPromoObj");

    public static bool IsReady() => _crossPromoImpl?.IsReady() ?? false;

    /// <summary>Left and bottom are fractions of the screen, width and height pixels, and the rotation degrees.</summary>
    public static void Show(float left, float bottom, float width, float height, float rotation, bool isFeedList, string titleColor)
    {
        if (isFeedList)
            _crossPromoImpl?.ShowFeedList(left, bottom, width, height, rotation, titleColor);
        else
            _crossPromoImpl?.Show(left, bottom, width, height, rotation);
    }

    public static void Hide(bool isFeedList)
    {
        if (isFeedList)
            _crossPromoImpl?.HideFeedList();
        else
            _crossPromoImpl?.Hide();
    }

    public abstract class CrossPromoInterface
    {
        public abstract bool IsReady();

        public abstract void Show(float left, float bottom, float width, float height, float rotation);

        public abstract void Hide();

        public abstract void ShowFeedList(float left, float bottom, float width, float height, float rotation, string titleColor);

        public abstract void HideFeedList();
    }
}
