namespace Pebblemarch.Core;

/// <summary>Fetches a table from a downloaded bundle, which must have been loaded already.</summary>
public sealed class AssetBundleTextLoader(string bundleName) : LogicDataTextLoader
{
    public AssetBundleTextLoader() : this("logicdata") { }

    public string bundleName = bundleName;

    public override void LoadTextAsset(string fileName) => m_textAsset = AssetBundleDownLoader.Create().GetAsset<byte[]>(bundleName, fileName);
}
