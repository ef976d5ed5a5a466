namespace Thornvale.Host;

/// <summary>A short message over everything else that goes away by itself. A new one replaces the last.</summary>
public sealed class Notifications : Behaviour
{
    private const string TemplatePath = "ui/notification";

    private static Notifications? shown;

    public Label label = null!;

    public Picture icon = null!;

    public FadeGroup group = null!;

    /// <summary>How long the message stays, in real seconds, its fades included.</summary>
    public float seconds = 2.5f;

    public float fadeSeconds = 0.25f;

    private float age;

    /// <summary>The message on screen, if any.</summary>
    public static string? Current => shown.IfExists()?.label.Text;

    /// <summary>A text that is a key of the <see cref="Texts"/> is shown as it is found there.</summary>
    public static void Show(string text, Sprite? icon = null)
    {
        shown.IfExists()?.Owner.DestroyNow();
        shown = Content.Load<Template>(TemplatePath).Create().Require<Notifications>();
        shown.label.Text = Texts.Find(text) ?? text;
        shown.icon.Sprite = icon;
        shown.icon.Owner.SetActive(icon != null);
        shown.group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        group.Alpha = Maths.Progress(Math.Min(age, seconds - age), fadeSeconds);
        if (age >= seconds)
            Owner.DestroyLater();
    }
}
