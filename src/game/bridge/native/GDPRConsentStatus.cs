namespace Pindora.Game;

public enum GDPRConsentStatus
{
    SDK_NOT_INITIALIZED,
    HAS_USER_CONSENT,
    NO_USER_CONSENT,
}
