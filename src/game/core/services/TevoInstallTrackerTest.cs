namespace Pebblemarch.Core;

/// <summary>Sends one report of each kind when it starts, to try the endpoint out from a scene.</summary>
public sealed class TevoInstallTrackerTest : Component
{
    public string project = "pebblemarch";
    public string crossFrom = "pebblemarch";
    public string crossTo = "pebblemarch2";

    protected override void OnStart()
    {
        TevoInstallTracker.InstallTracking(project, "KR", TevoInstallTracker.PlatformAOSString);
        TevoInstallTracker.CrossTracking(crossFrom, crossTo);
    }
}
