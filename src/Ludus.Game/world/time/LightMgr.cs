namespace Ludus.Game.Worlds;

/// <summary>Dims and brightens the sun with the game clock.</summary>
public sealed class LightMgr : SceneSingleton<LightMgr>
{
    private const int OPEN_TIME = 6;
    private const int ALL_OPEN_TIME = 9;
    private const int START_CLOSE_TIME = 16;
    private const int CLOSE_TIME = 19;

    private Light dayLight = null!;

    // Kept from the authored colour: black has no tint to read back.
    private float hue;
    private float saturation;

    /// <summary>0 at night, 1 by day, and a straight ramp at dawn and at dusk.</summary>
    public static float BrightnessAt(int minuteOfDay) =>
        Ramp(minuteOfDay, OPEN_TIME, ALL_OPEN_TIME) - Ramp(minuteOfDay, START_CLOSE_TIME, CLOSE_TIME);

    public void m_Update() => RefreshLightColor();

    public void RefreshLightColor() => SetLightColorV(BrightnessAt(GameTimeMgr.Instance.GetCurTime_Min()));

    protected override void OnCreated()
    {
        base.OnCreated();
        dayLight = Node.Child("Directional Light_night").Require<Light>();
        (hue, saturation, _) = dayLight.Color.ToHsv();
    }

    private static float Ramp(int minute, int fromHour, int toHour) =>
        Math.Clamp((float)(minute - GameTimeMgr.GetTime_Min(fromHour, 0)) / GameTimeMgr.GetTime_Min(toHour - fromHour, 0), 0, 1);

    private void SetLightColorV(float value) => dayLight.Color = Color.FromHsv(hue, saturation, value);
}
