/*
 * Declares the signatures of the bridge's callbacks, from a raw tag and value down to a plain
 * signal without arguments; none returns a result.
 */
namespace Pindora.Game;

public delegate void OnActionCallbackDelegate(int callbackTag, string callbackValue);

public delegate void RewardVideoCallbackDelegate(string getFreeLockKey, int rewarded);

public delegate void ShareResultCallbackDelegate(bool result, string msg);

public delegate void OfferwallCallbackDelegate(int credits);

public delegate void RateClickedCallbackDelegate();

public delegate void ChartboostParentControlCallbackDelegate();

public delegate void HuaWeiGiftCodeDelegate();
