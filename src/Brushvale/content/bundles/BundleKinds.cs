namespace Brushvale.Content.Bundles;

/// <summary>What a bundle holds, by the numbers the configuration stores.</summary>
public enum ETypeAssetBundle
{
    None = 0,
    Object = 1,
    Scene = 2,
    Data = 3,
}

/// <summary>A bundle's sub-kind.</summary>
public enum ESubTypeAssetBundle
{
    None = 0,
    Template = 1,
    Music = 2,
    Sound = 3,
}

/// <summary>How bundles are fetched; only <see cref="LoadFromCacheOrDownload"/> loads anything.</summary>
public enum EDownloadAssetBundleMethod
{
    LoadFromMemoryAsync = 0,
    LoadFromFile = 1,
    LoadFromCacheOrDownload = 2,
    WebRequest = 3,
}
