using Keys = Thornvale.Host.Key;

namespace Prototype;

/// <summary>Once tried out downloads. It does nothing, and remains so that scenes which hold it still load.</summary>
public class TestWWW : Behaviour;

public class moveObstacle : Behaviour
{
    /// <summary>Degrees per second about the vertical.</summary>
    public float speed = 5f;

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.FromYaw(speed * Clock.Delta);
}

public class TestLocalization : Behaviour
{
    protected override void OnFirstFrame() => RequireSibling<Label>().Text = Texts.Find("test") ?? "";
}

/// <summary>Holds each flagged coordinate of the position at 0.</summary>
public class LockAxis : Behaviour
{
    public bool lockX, lockY, lockZ;

    protected override void OnFrame() => Owner.Position *= new Vector3(lockX ? 0 : 1, lockY ? 0 : 1, lockZ ? 0 : 1);
}

public class DrawAndStopInputs : Behaviour
{
    public Thornvale.NavmeshPathDraw pathDraw = null!;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Keys.S))
            pathDraw.Stop();
        if (Keyboard.WasPressed(Keys.A))
            pathDraw.Draw();
    }
}
