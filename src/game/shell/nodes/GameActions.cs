using Thornvale;

namespace Loomwork.Core;

/// <summary>Switches a child on or off; a path with "/" reaches deeper.</summary>
public class ActionActiveChild : InstantAction
{
    public SceneObject? parent;
    public string childTransformName = "";
    public bool active;

    protected override void Run(SceneObject? invoker) =>
        parent.IfExists()?.Child(childTransformName)?.SetActive(active);
}

/// <summary>Hangs a widget, such as the tutorial's pointing hand, under another or under the invoker.</summary>
public class ActionRectTransform : InstantAction
{
    public CanvasRect? targetTransform;
    public CanvasRect? newParent;
    public Vector3 anchorPosition;

    protected override void Run(SceneObject? invoker)
    {
        if (!targetTransform.Exists() || (newParent.IfExists()?.Owner ?? invoker.IfExists()) is not { } parent)
            return;

        targetTransform.Owner.SetParent(parent, keepWorldPlace: false);
        targetTransform.Position = anchorPosition.XY;
    }
}

/// <summary>Has the game's camera follow an object; with none it goes back to the player.</summary>
public class ActionSetTheCameraTarget : InstantAction
{
    public SceneObject? followTarget;

    protected override void Run(SceneObject? invoker) =>
        SceneCamera.Main?.Sibling<TheCamera>()?.follow_target = followTarget;
}

/// <summary>Starts the day's clock, and says whether the player may act and grow hungry.</summary>
public class ActionStartCountGameTime : InstantAction
{
    public float speedMultiplier = 1f;
    public bool disableAttributeAutoChange;
    public bool disableControls;

    protected override void Run(SceneObject? invoker)
    {
        var game = TheGame.Get();
        game.SetGameSpeedMultiplier(speedMultiplier);
        game.isStopCountTime = false;
        game.disableAttributeAutoChange = disableAttributeAutoChange;
        if (disableControls)
            PlayerCharacter.Get()?.DisableControls();
        else
            PlayerCharacter.Get()?.EnableControls();
    }
}

/// <summary>Leads the path line to a goal; with none the line goes away.</summary>
public class SetPathDrawTarget : InstantAction
{
    public NavmeshPathDraw? pathDraw;
    public SceneObject? targetTransform;

    protected override void Run(SceneObject? invoker)
    {
        if (!pathDraw.Exists())
            return;

        if (targetTransform.Exists())
        {
            pathDraw.destination = targetTransform;
            pathDraw.Draw();
        }
        else
        {
            pathDraw.Stop();
        }
    }
}

/// <summary>Sends the dragon to a marker.</summary>
public class ActionSetDragonTarget : InstantAction
{
    public AnimalPilot? control;
    public SceneObject? targetMarker;

    protected override void Run(SceneObject? invoker)
    {
        if (targetMarker.Exists())
            control.IfExists()?.SetTarget(targetMarker);
    }
}
