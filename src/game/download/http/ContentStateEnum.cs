namespace Pindora.Game.Download;

/// <summary>How the temporary file of a download ends.</summary>
internal enum ContentStateEnum
{
    /// <summary>It replaces the target.</summary>
    Completed,

    /// <summary>It is kept for a resume, when the server had begun to send it.</summary>
    Failed,

    /// <summary>It arrived whole but wrong, and is deleted.</summary>
    Refused,
}
