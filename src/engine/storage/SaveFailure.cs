namespace Pindora.Engine;

/// <summary>Why the store could not be saved.</summary>
public enum SaveFailure
{
    /// <summary>The disk, or the part of it that the data folder may use, is full.</summary>
    DiskFull,

    /// <summary>The data folder or its file is gone, and cannot be made again.</summary>
    FolderGone,

    /// <summary>Anything else that the system reported.</summary>
    Other,
}
