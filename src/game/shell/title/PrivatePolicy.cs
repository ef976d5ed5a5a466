namespace Thornvale;

/// <summary>Asks for consent to the privacy policy at the first start. Agreeing removes this object.</summary>
public class PrivatePolicy : Behaviour
{
    private const string ConsentSetting = "PrivatePolicy";
    private const string Page = "privatepolicy.html";
    private const int DisagreesToQuit = 3;

    /// <summary>Seconds from the last Disagree to the end of the program.</summary>
    private const float QuitDelay = 1f;

    /// <summary>Hidden while consent is asked for. The Agree button has to show them itself.</summary>
    public SceneObject[] hideGameObjects = [];

    public SceneObject mianPanel = null!;

    /// <summary>Where the page is shown.</summary>
    public CanvasRect content = null!;

    private PageView? _webView;
    private int _beforeScreenWidth;
    private int _clickDisagreeCount;

    private static bool HasConsent => StoredSettings.Has(ConsentSetting);

    public void Agree()
    {
        Log.Info("after screen width:" + Screen.Width);
        StoredSettings.Set(ConsentSetting, 1);
        _webView?.Owner.DestroyLater();
        InitOtherSDK();
    }

    public void Disagree()
    {
        if (++_clickDisagreeCount >= DisagreesToQuit)
            After(QuitDelay, App.RequestQuit);
    }

    public void InitOtherSDK() => Ads.Send("msdk_init");

    public void LoadWebContent()
    {
        _beforeScreenWidth = Screen.Width;
        Log.Info("before screen width:" + _beforeScreenWidth);
        _webView = Owner.GetOrAdd<PageView>();
        _webView.Open(Page, content);
    }

    protected override void OnWake()
    {
        if (HasConsent)
            InitOtherSDK();

        mianPanel.SetActive(!HasConsent);
        foreach (var item in hideGameObjects)
            item.SetActive(HasConsent);
    }

    protected override void OnFirstFrame()
    {
        if (!HasConsent)
            LoadWebContent();
    }
}
