namespace Thornvale;

/// <summary>The templates that every game scene shares.</summary>
public class AssetData : DataAsset
{
    public Template? ui_canvas;
    public Template? ui_canvas_mobile;
    public Template? audio_manager;
    public Template? action_selector;

    /// <summary>The progress circle of timed actions and crafting.</summary>
    public Template? action_progress;

    public Template? item_take_fx;
    public Template? item_select_fx;
    public Template? item_drag_fx;
    public Template? item_merge_fx;

    public static AssetData Get() => TheData.Get().assets;
}
