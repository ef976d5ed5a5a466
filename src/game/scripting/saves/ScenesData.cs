/*
 * Follows which scenes are open through the scene events that the manager connects, and doubles as
 * the record that is stored.
 */
namespace Loomwork.Core;

/// <summary>The scenes that are open, which a load opens again.</summary>
[Serializable]
public sealed class ScenesData
{
    public string mainScene = Scenes.Active.Name;
    public List<string> additiveScenes = [];

    public string GetUniqueName() => "scenes-data";

    public Type GetSaveDataType() => typeof(ScenesData);

    public object GetSaveData() => this;

    public void ResetData() => (mainScene, additiveScenes) = (Scenes.Active.Name, []);

    public IEnumerator OnLoad(ScenesData record)
    {
        // The record has to be another object than this one: opening scenes changes additiveScenes
        // through OnSceneLoaded while the loop goes over the record's list.
        yield return Scenes.Load(record.mainScene);
        foreach (string scene in record.additiveScenes)
            yield return Scenes.Load(scene, additive: true);
    }

    internal void OnSceneLoaded(Scene scene, bool additive)
    {
        if (additive)
            additiveScenes.Add(scene.Name);
        else
            (mainScene, additiveScenes) = (scene.Name, []);
    }

    internal void OnSceneUnloaded(Scene scene) => additiveScenes.Remove(scene.Name);
}
