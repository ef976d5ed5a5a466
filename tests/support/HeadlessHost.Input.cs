namespace Thornvale.Testing;

public partial class HeadlessHost
{
    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Press(Key key) => Hold(key, seconds: 0);

    public void Hold(Key key, float seconds)
    {
        InputFeed.Press(key);
        Step();
        Run(seconds);
        InputFeed.Release(key);
        Step();
    }

    public void MoveMouse(Vector2 pixel)
    {
        InputFeed.MoveMouse(pixel);
        Step();
    }

    public void Click(Vector2 pixel, Key button = Key.MouseLeft)
    {
        MoveMouse(pixel);
        Press(button);
    }

    /// <summary>
    /// Presses, moves over a third of a second, rests for <paramref name="holdSeconds"/> and releases.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft, float holdSeconds = 0)
    {
        const int Moves = 20;
        MoveMouse(from);
        InputFeed.Press(button);
        Step();
        for (int i = 1; i <= Moves; i++)
            MoveMouse(Vector2.Lerp(from, to, i / (float)Moves));
        Run(holdSeconds);
        InputFeed.Release(button);
        Step();
    }
}
