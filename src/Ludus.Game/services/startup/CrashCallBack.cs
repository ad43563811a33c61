namespace Ludus.Game.Services;

/// <summary>Gets the cause of a crash into the log before the process ends.</summary>
public sealed class CrashCallBack : Behaviour
{
    private const string Tag = "【CrashCallBack :";

    protected override void OnCreated()
    {
        Log.Info(Tag + "Try InitCarshCallBack");

        // The process has one handler, however often the game is started in it.
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        Log.Info(Tag + "InitCarshCallBack");
    }

    private static void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Log.Info(Tag + "CarshCallBack");
        Log.Error($"{Tag}CarshHandle {crash.ExceptionObject}");
    }
}
