namespace Pebblemarch.Core;

/// <summary>Fetches the file of a table by the table's name.</summary>
public abstract class LogicDataTextLoader
{
    /// <summary>The bytes of the file last asked for, or null when there is no such file.</summary>
    public byte[]? m_textAsset;

    public abstract void LoadTextAsset(string fileName);
}
