namespace Pindora.Game;

/// <summary>
/// Shares a picture together with the game's store link.
/// Nothing in the game shares a picture; a share button that calls it would.
/// </summary>
public static class NCUtils
{
    public static void ShareMore(string text, string link, string imagePath)
    {
        CommonTemplate channel = CommonTemplate.ForChannel(KXUtils.GetChannelName());
        KXUtils.SharePhoto(imagePath, $"{text}\n{channel.THIS_APP_STORE_URL_LONG}", channel.FACEBOOK_APPID);
    }
}
