namespace Pindora.Game;

/// <summary>The cross-promotion slot's placeholder under "GameUI". It remembers where it rests, so that it can be put back after being moved.</summary>
public sealed class CrossPromo : Component
{
    public const string ObjectName = "CrossPromo";

    protected override void OnCreate() => Save();

    protected override void OnDisable() => Save();

    private void Save() => Object.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
}
