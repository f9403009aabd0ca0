using System.Globalization;

namespace Pindora.Game;

/// <summary>
/// A scene's list of named values.
/// No scene carries it; a scene object that takes it would hold the values.
/// </summary>
public sealed class SceneVariables : Component
{
    public List<SceneVariable> SceneVariablesList = [];

    /// <summary>The value of the first entry with the key; "-1" when there is none.</summary>
    public string GetValueStringByKey(string key) => SceneVariablesList.Find(variable => variable.Key == key)?.Value ?? "-1";

    /// <summary>The value parsed as a number; a value that is not one is an error.</summary>
    public float GetValueFloatByKey(string key) => float.Parse(GetValueStringByKey(key), CultureInfo.InvariantCulture);
}
