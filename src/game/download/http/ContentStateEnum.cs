namespace Pindora.Game.Download;

/// <summary>
/// Where the temporary file of a download stands, and how it ends.
/// Nothing in the game starts a download: the download module does, once outside code starts it.
/// </summary>
internal enum ContentStateEnum
{
    /// <summary>The body is on its way.</summary>
    Downloading,

    /// <summary>The caller has asked the fetch to stop; what has arrived is kept for a resume.</summary>
    Canceling,

    /// <summary>It replaces the target.</summary>
    Completed,

    /// <summary>It is kept for a resume, when the server had begun to send it.</summary>
    Failed,

    /// <summary>It arrived whole but wrong, or longer than it may be, and is deleted.</summary>
    Refused,
}
