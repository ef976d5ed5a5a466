namespace Loomwork.Core;

public sealed class DatabaseGeneral : IDatabase
{
    public const string PROVIDER_PATH = "Loomwork/provider.loomwork.default";

    /// <summary>For canvases that carry a <see cref="CanvasRenderMode"/>.</summary>
    public GENERAL_SCREEN_SPACE generalRenderMode;

    // These replace the templates in content/loomwork/.
    public Template? prefabSimpleMessage;
    public Template? prefabFloatingMessage;
    public Template? prefabTouchstick;

    public TouchStick.Mode touchstickMode;

    /// <summary>Whether a profile records the open scenes, and a load opens them again.</summary>
    public bool saveScenes = true;

    public IDataProvider? provider;
    public MixerGroup? musicAudioMixer;
    public MixerGroup? soundAudioMixer;
    public MixerGroup? voiceAudioMixer;

    public enum GENERAL_SCREEN_SPACE { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpaceCamera }

    public static DatabaseGeneral Load() => LoadDatabase<DatabaseGeneral>();

    public IDataProvider? GetDataProvider() => provider ??= Content.Find<IDataProvider>(PROVIDER_PATH);

    public void ChangeDataProvider(IDataProvider? provider) => this.provider = provider ?? this.provider;
}
