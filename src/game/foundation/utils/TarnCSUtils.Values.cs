namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private const float DefaultSoundLength = 4.0f;

    /// <summary>A whole number from <paramref name="n"/> up to, not including, <paramref name="m"/>.</summary>
    public static int GetRandom(int n, int m) => Chance.Range(n, m);

    /// <summary>Shuffles in place, forward, each element swapped with one at a random place from its own on; returns the same list.</summary>
    public static List<int> ShuffleIntList(List<int> shuffleList)
    {
        for (int i = 0; i < shuffleList.Count; i++)
        {
            int j = Chance.Range(i, shuffleList.Count);
            (shuffleList[i], shuffleList[j]) = (shuffleList[j], shuffleList[i]);
        }
        return shuffleList;
    }

    public static int[] ShuffleIntArray(int[] shuffleArray)
    {
        for (int i = 0; i < shuffleArray.Length; i++)
        {
            int j = Chance.Range(i, shuffleArray.Length);
            (shuffleArray[i], shuffleArray[j]) = (shuffleArray[j], shuffleArray[i]);
        }
        return shuffleArray;
    }

    /// <summary>
    /// <paramref name="getCount"/> different numbers from <paramref name="startCount"/> to <paramref name="endCount"/>, in random order.
    /// A call never takes every number of the range: that, or a range backwards, is an error and gives none.
    /// </summary>
    public static List<int> GetShuffleIntList(int startCount, int endCount, int getCount)
    {
        if (endCount < startCount || endCount - startCount < getCount)
        {
            Log.Error("TarnCSUtils.GetShuffleIntList，传入参数有误，请注意检查");
            return [];
        }
        return [.. ShuffleIntList([.. Enumerable.Range(startCount, endCount - startCount + 1)]).Take(getCount)];
    }

    /// <summary>"0" is false and "1" true; anything else is reported and taken as true.</summary>
    public static bool GetBoolByString(string boolString)
    {
        if (boolString is "0" or "1")
            return boolString == "1";
        Log.Error("TarnCSUtils.GetBoolByString，参数不正确，请检查");
        return true;
    }

    /// <summary>The point at <paramref name="t"/> of the quadratic curve from p0 by p1 to p2.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return (u * u * p0) + (2 * u * t * p1) + (t * t * p2);
    }

    /// <summary>Points along the curve at 1/n, 2/n … 1: the end point is the last, the start point is not among them.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int pointCount)
    {
        var points = new Vector3[Math.Max(pointCount, 0)];
        for (int i = 1; i <= pointCount; i++)
            points[i - 1] = CalculateCubicBezierPoint((float)i / pointCount, startPoint, controlPoint, endPoint);
        return points;
    }

    /// <summary>The length of a sound key's clip; 4 seconds, with an error, when it has none or may play one of several.</summary>
    public static float GetSoundLength(string soundKey)
    {
        if (SoundTemplate.Tem(soundKey) is not { } row)
            return SoundLengthError(soundKey, "--->没有在配置表中找到该音效key，请检查配置表，将返回默认值：4.0f");
        if (row.Name.Contains(':'))
            return SoundLengthError(soundKey, "--->该音效key包含多个音效资源，无法确定会播放哪一个音效，所以无法获取音效时长，将返回默认值：4.0f");
        return Common.GetAudioClip(row.Name) is { } clip
            ? clip.Length
            : SoundLengthError(soundKey, "--->没有在配置表中找到该音效key，请检查配置表，将返回默认值：4.0f");
    }

    /// <summary>Asks the device once, ever, for its first rating prompt, with the texts of the store channel.</summary>
    public static void ShowFirstTimeRating(bool isShowOnlyOne = true)
    {
        const string ShownKey = "TarnCSUtils.ShowFirstTimeRating";
        if (isShowOnlyOne && KeyValueStore.GetInt(ShownKey) == 1)
            return;
        KeyValueStore.SetInt(ShownKey, 1);
        CommonTemplate row = CommonTemplate.ForChannel(KXUtils.GetChannelName());
        KXUtils.FirstTimeRating(row.RATE_TITLE, row.RATE_MESSAGE, row.RATE_URL);
    }

    private static float SoundLengthError(string soundKey, string message)
    {
        Log.Error(soundKey + message);
        return DefaultSoundLength;
    }
}
