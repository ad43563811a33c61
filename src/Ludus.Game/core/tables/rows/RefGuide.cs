/*
 * Holds one row of the tutorial table, keyed by its step.
 */
namespace Ludus.Game.Core;

/// <summary>A step of the tutorial.</summary>
public sealed class RefGuide : RefTable<GuideType, RefGuide>
{
    public GuideType GuideType { get; private set; }

    /// <summary>"Null" for a step without a dialog.</summary>
    public string GuideDialog { get; private set; } = "";

    public bool DialogNeedStop { get; private set; }
    public bool NeedFingerGuide { get; private set; }

    public override string GetFirstKeyName() => nameof(GuideType);

    protected override void ReadColumns()
    {
        GuideType = GetEnum<GuideType>(nameof(GuideType));
        GuideDialog = GetString(nameof(GuideDialog));
        // An empty cell is false without a complaint. Text other than true or false, such as "1",
        // is also false but is reported with its line and column.
        DialogNeedStop = GetBool(nameof(DialogNeedStop));
        NeedFingerGuide = GetBool(nameof(NeedFingerGuide));
    }
}
