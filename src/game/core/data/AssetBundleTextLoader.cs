namespace Pebblemarch.Core;

// PENDING: reads the table from a downloaded bundle.
public sealed class AssetBundleTextLoader : LogicDataTextLoader
{
    public override void LoadTextAsset(string fileName) => m_textAsset = null;
}
