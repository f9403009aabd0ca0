namespace Pindora.Engine;

/// <summary>Shapes a clip's progress into movements.</summary>
public static class Keyframes
{
    /// <summary>Rises from 0 to 1 between two moments.</summary>
    public static float Ramp(float now, float from, float to, Ease ease = Ease.InOutSine) => ease.Apply((now - from) / (to - from));

    /// <summary>Eases from each key to the next, and holds the first and the last value outside them.</summary>
    public static float At(float now, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (now < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ramp(now, keys[i - 1].Time, keys[i].Time));
        }

        return keys[^1].Value;
    }
}
