/*
 * Gathers the asset list once, then lets the first argument choose between writing the assets into
 * a folder and drawing one PNG page of them, which ContactSheet lays out. The exit code is 0 for
 * success, 1 when AssetFolder.Make returns false and 2 when the arguments fit no case.
 */
using System.Text.RegularExpressions;
using Thornvale.Art;

var assets = AssetList.FromAllSources();
switch (args)
{
    case ["make", var folder]:
        return AssetFolder.Make(assets, folder) ? 0 : 1;

    case ["sheet", var pattern, var path, .. var rest] when rest.Length <= 1:
        var view = rest is [var yaw] ? new View(float.Parse(yaw), 15) : View.ThreeQuarter;
        // The pattern may match anywhere in an id, so "torch" finds "constructions/torch-post".
        // The query is lazy, so only the matching models are built.
        var models = assets.Models.Where(model => Regex.IsMatch(model.Key, pattern));
        File.WriteAllBytes(path, ContactSheet.OfModels(models.Select(model => (model.Key, model.Value())), view));
        return 0;

    case ["icons", var pattern, var path, .. var rest] when rest.Length <= 1:
        var icons = assets.Icons.Where(icon => Regex.IsMatch(icon.Key, pattern));
        int shrink = rest is [var factor] ? int.Parse(factor) : 1;
        File.WriteAllBytes(path, ContactSheet.OfIcons(icons.Select(icon => (icon.Key, icon.Value())), shrink));
        return 0;

    // The guard has to build the model to test it; one that is not a Figure falls through to the
    // usage text.
    case ["clips", var id, var pattern, var path, var bearing] when assets.Models[id]() is Figure figure:
        var clips = figure.Clips.Where(clip => Regex.IsMatch(clip.Name, pattern));
        File.WriteAllBytes(path, ContactSheet.OfClips(figure, clips, new View(float.Parse(bearing), 10)));
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: make <folder>                     write every asset into the folder
                   sheet <id pattern> <png> [yaw]    draw the matching models side by side
                   icons <id pattern> <png> [shrink] draw the matching icons side by side, shrunk by a factor
                   clips <id> <pattern> <png> <yaw>  draw frames from a figure's matching clips
            """);
        return 2;
}
