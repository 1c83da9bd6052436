namespace Pebblemarch.Core;

/// <summary>Fetches a table from the files shipped with the game.</summary>
public sealed class ResourcesTextLoader : LogicDataTextLoader
{
    public override void LoadTextAsset(string fileName) => m_textAsset = Catalog.ReadBytes($"LogicData/{fileName}.xml");
}
