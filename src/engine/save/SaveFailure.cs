namespace Pebblemarch.Engine;

/// <summary>Why the save could not be written, as far as the file system says.</summary>
public enum SaveFailure
{
    None,
    NoRoom,
    CannotWrite,
    Other,
}
