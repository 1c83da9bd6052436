namespace Pebblemarch.Core;

/// <summary>How far a download is.</summary>
/// <param name="current">Bundles newly downloaded so far.</param>
/// <param name="total">Bundles missing from the cache when the download began.</param>
/// <param name="currentProgress">The share of the bundle being fetched, from 0 to 1.</param>
/// <param name="isNewVersion">Whether the bundle being fetched was missing from the cache.</param>
public readonly record struct AssetBundleDownLoadProgressInfo(int current, int total, float currentProgress, bool isNewVersion);
