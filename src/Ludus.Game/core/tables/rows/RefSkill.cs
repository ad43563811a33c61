namespace Ludus.Game.Core;

/// <summary>A skill of the league fighters. Row 0 is the plain attack.</summary>
public sealed class RefSkill : RefTable<int, RefSkill>
{
    public int SkillID { get; private set; }
    public string SkillName { get; private set; } = "";

    /// <summary>In seconds.</summary>
    public float SkillCD { get; private set; }

    public string IconName { get; private set; } = "";
    public string SkillSuggestion { get; private set; } = "";
    public string SkillDesc { get; private set; } = "";
    public float AnimIndex { get; private set; }

    public List<float> SkillValue { get; } = [];

    /// <summary>How each value is shown: "persent" as a percentage, anything else as it is.</summary>
    public List<string> ShowType { get; } = [];

    public override string GetFirstKeyName() => nameof(SkillID);

    protected override void ReadColumns()
    {
        SkillID = GetInt(nameof(SkillID));
        SkillName = GetString(nameof(SkillName));
        SkillCD = GetFloat(nameof(SkillCD));
        IconName = GetString(nameof(IconName));
        SkillSuggestion = GetString(nameof(SkillSuggestion));
        SkillDesc = GetString(nameof(SkillDesc));
        AnimIndex = GetFloat(nameof(AnimIndex));
        string[] values = GetString(nameof(SkillValue)).Split(',');
        string[] showTypes = GetString(nameof(ShowType)).Split(',');
        SkillValue.AddRange(values.Select(ParseFloat));
        ShowType.AddRange(showTypes[..values.Length]);
    }
}
