namespace Pindora.Tests;

/// <summary>
/// The portrait screens that every layout must hold on: 3:4, 10:16, 9:16, 9:19.5 and 9:21, with the squattest screen of the middle and
/// of the long class, where what is laid out for a class has the least room. Text shows in English on all and in Chinese on the
/// two extremes and the usual phone.
/// </summary>
public static class ScreenShapes
{
    private static readonly (int Width, int Height)[] All = [(768, 1024), (600, 834), (600, 960), (540, 960), (540, 990), (540, 1170), (540, 1260)];
    private static readonly (int Width, int Height)[] InChinese = [(768, 1024), (540, 960), (540, 1260)];

    public static TheoryData<int, int, SystemLanguage> WithLanguages
    {
        get
        {
            var shapes = new TheoryData<int, int, SystemLanguage>();
            foreach ((int width, int height) in All)
                shapes.Add(width, height, SystemLanguage.English);
            foreach ((int width, int height) in InChinese)
                shapes.Add(width, height, SystemLanguage.Chinese);
            return shapes;
        }
    }

    public static TheoryData<int, int> Sizes
    {
        get
        {
            var shapes = new TheoryData<int, int>();
            foreach ((int width, int height) in All)
                shapes.Add(width, height);
            return shapes;
        }
    }
}
