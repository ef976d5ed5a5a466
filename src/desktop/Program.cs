using System.Runtime.InteropServices;
using Thornvale.Desktop;

const string FirstScene = "title";

Rehearsal.Begin(model: "figures/player");
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
using var window = new GameWindow();
App.Start(DataFolder.SystemLocation, Random.Shared.Next);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Crashed: {crash.ExceptionObject}");
using var speakers = Speakers.Open();
SoundOutput.Device = speakers;
Browser.Opener = SystemBrowser.Open;
Scenes.Load(FirstScene);

// A scene arrives at the end of a frame, and shows in the next.
window.Step(0f);
window.Step(0f);
if (!Scenes.IsLoaded(FirstScene))
{
    Console.Error.WriteLine($"Thornvale cannot read its files. The log in {DataFolder.Location} says why.");
    return 1;
}

Log.Info($"Thornvale {App.Version} has started.");
window.Run();
App.Shutdown();
return 0;

static void QuitInGoodOrder(PosixSignalContext signal)
{
    // A second signal ends a game that no longer answers.
    signal.Cancel = !App.QuitRequested;
    App.RequestQuit();
}
