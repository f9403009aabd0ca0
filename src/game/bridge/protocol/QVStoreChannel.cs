/*
 * Holds store names as constants whose text equals their identifier, because nameof builds them.
 * Renaming a constant therefore changes the string that is compared with the device's answer. The
 * list does not cover everything GetChannelName can return: the iOS and H5 variants answer with
 * literals of their own.
 */
namespace Pindora.Game;

/// <summary>The names by which the device reports the store that the game came from.</summary>
public static class QVStoreChannel
{
    /// <summary>
    /// The one channel for which the Android variant reports HasStoreServices.
    /// </summary>
    public const string GOOGLE_PLAY = nameof(GOOGLE_PLAY);
    public const string AMAZON = nameof(AMAZON);
    public const string SAMSUNG = nameof(SAMSUNG);
    public const string HIAPP = nameof(HIAPP);
    public const string AUDIT = nameof(AUDIT);
    public const string OPPO = nameof(OPPO);
    /// <summary>
    /// Comparison is by the whole string, so a check for OPPO does not match this one.
    /// </summary>
    public const string OPPO_APP = nameof(OPPO_APP);
    public const string VIVO = nameof(VIVO);
    public const string TENCENT = nameof(TENCENT);
    public const string BAIDU = nameof(BAIDU);
    public const string HUAWEI = nameof(HUAWEI);
    public const string HUAWEI_GAME = nameof(HUAWEI_GAME);
    public const string XIAOMI = nameof(XIAOMI);
    public const string MEIZU = nameof(MEIZU);
    public const string M4399 = nameof(M4399);
    public const string ALI = nameof(ALI);
    public const string WANDOUJIA = nameof(WANDOUJIA);
    public const string YUNOS = nameof(YUNOS);
    public const string MIGU = nameof(MIGU);
    public const string GIONEE = nameof(GIONEE);
    public const string LENOVO = nameof(LENOVO);
    public const string SOGOU = nameof(SOGOU);
    public const string IQIYI = nameof(IQIYI);
    public const string AIYOUXI = nameof(AIYOUXI);
    public const string ANZHI = nameof(ANZHI);
    public const string YINGYONGHUI = nameof(YINGYONGHUI);
    public const string DANGLE = nameof(DANGLE);
    public const string COOLPAD = nameof(COOLPAD);
    public const string M360 = nameof(M360);
    /// <summary>
    /// The Android variant also returns this when the device reports TAPTAP.
    /// </summary>
    public const string TOUTIAO = nameof(TOUTIAO);
    /// <summary>
    /// Comes from the device, but QVNative_Android.GetChannelName replaces it, so its result never
    /// equals this name.
    /// </summary>
    public const string TAPTAP = nameof(TAPTAP);
    public const string VA_TOUTIAO = nameof(VA_TOUTIAO);
    public const string VA_TOUTIAO_EXT = nameof(VA_TOUTIAO_EXT);
    /// <summary>
    /// Not replaced as TAPTAP is, since only the exact name is matched.
    /// </summary>
    public const string VA_TAPTAP = nameof(VA_TAPTAP);
    public const string XYX233 = nameof(XYX233);
    public const string SHUNWAN = nameof(SHUNWAN);
    public const string ZHANGYUE = nameof(ZHANGYUE);
    public const string MEITU = nameof(MEITU);
    public const string ZS2345 = nameof(ZS2345);
    public const string CHONGCHONG = nameof(CHONGCHONG);
    public const string XQ2345 = nameof(XQ2345);
    public const string ZHUOYI = nameof(ZHUOYI);
    public const string XIAOMI_CPS = nameof(XIAOMI_CPS);
}
