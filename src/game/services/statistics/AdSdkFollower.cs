using System.Collections;

namespace Pindora.Game;

/// <summary>A helper for an SDK that must not be touched until the ad SDK is ready, which may be never.</summary>
public abstract class AdSdkFollower : Component
{
    private const float PollSeconds = 1;

    protected void WhenAdSdkIsReady(Action action)
    {
        StartRoutine(Poll());

        IEnumerator Poll()
        {
            while (!Common.IsMaxSDKInitialized())
                yield return Wait.Seconds(PollSeconds);
            action();
        }
    }
}
