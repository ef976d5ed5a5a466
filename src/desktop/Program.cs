using System.Runtime.InteropServices;
using Thornvale.Desktop;

const string FirstScene = "title";

Rehearsal.Begin(model: "figures/player");
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
using var window = new GameWindow();
App.Start(DataFolder.SystemLocation, Random.Shared.Next);
using var speakers = Speakers.Open();
SoundOutput.Device = speakers;
Browser.Opener = SystemBrowser.Open;
Scenes.Load(FirstScene);

// A scene arrives at the end of a frame, and shows in the next.
window.Step(0f);
window.Step(0f);
Log.Info($"Thornvale {App.Version} has started.");
window.Run();
App.Shutdown();

static void QuitInGoodOrder(PosixSignalContext signal)
{
    // A second signal ends a game that no longer answers.
    signal.Cancel = !App.QuitRequested;
    App.RequestQuit();
}
