using System.Text.Json;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Tasks;

namespace Brushvale.Content;

/// <summary>
/// Reads the app configuration (remote, with a built-in copy), applies its logging switch and
/// announces it through <see cref="OnLoadConfigCompleted"/>. It does nothing until
/// <see cref="Init"/> is called; the game calls it once at start only when an app-configuration
/// address is set, so by default it makes no network request.
/// </summary>
public sealed class OrvServices : Singleton<OrvServices>
{
    public OrvServices() => IsPersistence = true;

    public string _urlCoreConfig = "";
    public TextAsset? _textAssetCoreConfig;
    public bool _isRunInBackground = true;
    public OrvCoreMobileInfo _coreMobileInfo = new();

    /// <summary>Raised once per load: the configuration in force and whether any text was obtained.</summary>
    public static event Action<OrvCoreMobileInfo, bool> OnLoadConfigCompleted = delegate { };

    public string UrlCoreConfig
    {
        get => _urlCoreConfig;
        set => _urlCoreConfig = value;
    }

    public TextAsset? TextAssetCoreConfig
    {
        get => _textAssetCoreConfig;
        set => _textAssetCoreConfig = value;
    }

    public OrvCoreMobileInfo CoreMobileInfo
    {
        get => _coreMobileInfo;
        set => _coreMobileInfo = value;
    }

    /// <summary>Starts a load: a second's wait (so listeners made on their first frame are in place), the download, then the event.</summary>
    public void Init()
    {
        try
        {
            Engine.Application.RunInBackground = _isRunInBackground;
            StartTask(Load());
        }
        catch (Exception e)
        {
            Log.Error("OrvServices Init" + e.Message);
            Setup(false);
        }
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(1f);
        yield return Wait.For(StartTask(OrvConstants.AsyncGetDataFromUrl(_urlCoreConfig, _textAssetCoreConfig, OnText)));
        yield return Wait.NextFrame;
    }

    private void OnText(string text)
    {
        if (text.Length > 0)
        {
            try
            {
                _coreMobileInfo = ContentJson.Parse<OrvCoreMobileInfo>(text);
            }
            catch (JsonException e)
            {
                Log.Error(e.Message);
                return;
            }
        }

        Setup(text.Length > 0);
    }

    private void Setup(bool success)
    {
        Log.Enabled = _coreMobileInfo.IsEnableLog;
        OnLoadConfigCompleted(_coreMobileInfo, success);
    }
}
