namespace Pindora.Game;

public enum InterstitialLocation
{
    Default,
    Startup,
    HomeScreen,
    LevelComplete,
}
