using Loomwork.Core.Hooks;
using ScreenSpace = Loomwork.Core.DatabaseGeneral.GENERAL_SCREEN_SPACE;

namespace Loomwork.Core;

/// <summary>Puts the canvas beside it into the space that the general settings ask for.</summary>
public sealed class CanvasRenderMode : Behaviour
{
    protected override void OnWake()
    {
        if (Sibling<Canvas>() is not { } canvas)
            return;

        var mode = DatabaseGeneral.Load().generalRenderMode;
        canvas.space = mode == ScreenSpace.WorldSpaceCamera ? CanvasSpace.World : CanvasSpace.Screen;
        if (mode != ScreenSpace.ScreenSpaceOverlay)
            canvas.Camera = HookCamera.Camera;
    }
}
