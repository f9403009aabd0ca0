namespace Pindora.Game;

/// <summary>The finger tutorial's tearing hint, as a sheet shows and stops it.</summary>
public interface ITearHint
{
    void StartFingerGudieWithTearType(bool isPlayNow, Vector3 from, Vector3 to, float delay, Vector3 offset);

    void StopFingerGuide();
}
