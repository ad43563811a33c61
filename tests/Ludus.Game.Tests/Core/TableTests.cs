/*
 * Feeds small hand-written tables to the game's loader and checks the rows, values and complaints
 * that come out. Load puts a text in the catalog under its table's name, optionally reads it
 * ahead, and then has RefDataMgr fill the static map that the assertions look at. Complaints
 * gather in the stage's error list, which TakeErrors empties so that each check sees only what
 * came after the last one.
 */
namespace Ludus.Game.Tests.Core;

// In these tables "|" stands for a tab.
public sealed class TableTests : StageTest
{
    private const string WorldFields = "title\nItemId|Name|IconName\n";
    private const string EquipFields = "title\nEquipID|Level|PosIndex|WorldIndex|InShop|IconName|EquipSet|EquipType|PropertyType|ExtraPropertyType|"
        + "EquipInfoType|BaseProperty|PropertyMul|ExtraProperty|ExtraPropertyMul|EquipSpDataType\n";

    private static readonly (string Text, string Rows, string? Error)[] WorldLines =
    [
        (WorldFields + "1| b |i\n0|a|i|surplus\n", "1=b 0=a", null),
        ("title\r\nItemId|Name|IconName\r\n0|a|i\r\n\r\n", "0=a", null),
        ("title\n\nItemId|Name|IconName\n0|", "0=", null),
        (WorldFields + "abc|a|i\n1|b|i\nxyz|c|i", "0=c 1=b", null),
        (WorldFields + "0|a|i\n0|b|i", "0=a", "world : 键:0 , 行:4"),
        (WorldFields + "0\n1|b|i", "1=b", "这是一个空行,表:world , 行:3"),
        ("title\r\n\r\nItemId|Name|IconName\r\n0|a|i", "", "ParseTable fieldCnt null(fieldLine: 2), name: world"),
        ("title\nItemId|Name\n0|a", "0=a", "表\"RefWorld\"：第3行第IconName列数据填写错误: "),
    ];

    /// <summary>Each of <see cref="WorldLines"/> read at its turn, and read ahead of it.</summary>
    public static TheoryData<string, string, string?, bool> WorldTables()
    {
        var tables = new TheoryData<string, string, string?, bool>();
        foreach (var (text, rows, error) in WorldLines)
        {
            tables.Add(text, rows, error, false);
            tables.Add(text, rows, error, true);
        }

        return tables;
    }

    // Read ahead, a table's complaints wait for its turn, so that the log reads as if it had been read there.
    [Theory]
    [MemberData(nameof(WorldTables))]
    public void LinesBecomeRowsInTheirOrder(string text, string rows, string? error, bool isReadAhead)
    {
        Load(RefWorld.cacheMap, text, isReadAhead);

        Assert.Equal(rows, string.Join(' ', RefWorld.cacheMap.Select(row => $"{row.Key}={row.Value.Name}")));
        if (error != null) Assert.EndsWith(error, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void CellsAreReadByTheirType()
    {
        // Number cells differ by column: "1,000" as Level and "7.5" as PropertyMul both come out
        // as 0, while NeedScore takes "1,500.5" and "1.5e2". An empty ExtraPropertyType gives ATK,
        // and "world1" matches World1 whatever its case.
        Load(RefEquip.cacheMap, EquipFields + "1|1,000||-1|TRUE|i|world1|Weapon|2||Bow|7|7.5|||WeaponType:1,AttackRange:3.5");
        Load(RefRank.cacheMap, "title\nRankID|RankName|IconName|NeedScore\n1|a|i|1,500.5\n2|b|i|1.5e2");
        Load(RefPVPReward.cacheMap,
            "title\nRewardID|RankID|GoldReward|DiamondReward|PieceReward|EquipReward|GladiatorReward\n101|1|0|0|0|Helmet:Null,Shield:2|0");

        var bow = RefEquip.Require(1);
        Assert.Equal((0, -1, true, EquipSet.World1, PropertyType.HP, PropertyType.ATK),
            (bow.Level, bow.WorldIndex, bow.InShop, bow.EquipSet, bow.PropertyType, bow.ExtraPropertyType));
        Assert.Equal((7f, 0f, 3.5f), (bow.BaseProperty, bow.PropertyMul, bow.spDataDic[EquipSpDataType.AttackRange]));
        Assert.Equal([1500.5f, 150], RefRank.cacheMap.Values.Select(rank => rank.NeedScore));
        // "Helmet:Null" adds no entry, so the shield is the only reward left.
        Assert.Equal(new(EquipType.Shield, 2), Assert.Single(RefPVPReward.Require(101).EquipRewardDic));
    }

    [Theory]
    [InlineData("Cloak", "None")]
    [InlineData("99", "None")]
    [InlineData("Weapon, Helmet", "None")]
    [InlineData("Weapon", "")]
    [InlineData("Weapon", "weapontype:1")]
    [InlineData("Weapon", "WeaponType:far")]
    [InlineData("Weapon", "WeaponType:1,WeaponType:0")]
    public void AnUnusableCellDropsItsRowAndNoOther(string slot, string special)
    {
        Load(RefEquip.cacheMap, EquipFields + $"1|1|1|0|True|i|Bow|{slot}|ATK|None|Bow|1|1|0|0|{special}\n2|1|1|0|True|i|Bow|Weapon|ATK|None|Bow|1|1|0|0|None");

        // Taking the errors here clears the list, so the last assertion sees just the complaint
        // that looking up the missing row 1 makes; finding row 2 adds none.
        Assert.StartsWith("equip表第3行解析错误", TakeErrors()[^1]);
        Assert.NotNull(RefEquip.GetRef(2));
        Assert.Null(RefEquip.GetRef(1));
        Assert.Equal(["error RefEquip key:1"], TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEnumerationKeyIsANameInAnyCaseOrTheNumberOfAValue(bool isReadAhead)
    {
        Load(RefGuide.cacheMap, "title\nGuideType|GuideDialog|DialogNeedStop|NeedFingerGuide\nclickmission|a|True|False\n1|b|False|True\n99|c|False|False",
            isReadAhead);

        Assert.StartsWith("guide表第5行解析错误", TakeErrors()[^1]);
        Assert.Equal([GuideType.ClickMission, GuideType.RecruitGlaidtor], RefGuide.cacheMap.Keys);
    }

    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(999.5, "1,000", "1000")]
    [InlineData(2.5, "2", "3")]
    [InlineData(-0.3, "0", "0")]
    [InlineData(-1234567, "-1234567", "-1234567")]
    [InlineData(1500, "1,500", "1.5K")]
    [InlineData(12_060, "12,060", "12.1K")]
    [InlineData(150_060, "150,060", "150K")]
    [InlineData(150_100, "150,100", "150.1K")]
    [InlineData(999_950, "999,950", "1000K")]
    [InlineData(20_000_000, "20,000,000", "20M")]
    [InlineData(2e9, "2,000,000,000", "2")]
    public void AmountsAreWrittenInFullOrWithTheirUnit(double amount, string full, string brief)
    {
        // Each row's unit stands for a further factor of a thousand, beginning with K. The last
        // row's text is not printed, which is why 2e9 comes out as a bare "2". Rounding does not
        // move an amount up a unit: 999,950 gives "1000K".
        Load(RefUnits.cacheMap, "title\nUnitsID|Part\n0|K\n1|M\n2|spare");

        Assert.Equal((full, brief), (AcNumMgr.ACNum(amount), AcNumMgr.ACNumLimit(amount)));
    }

    [Fact]
    public void ATextFollowsTheLanguageAndFallsBackToEnglish()
    {
        Load(RefLanguage.cacheMap, "title\nKey|CN|DE|ES|FR|ID|IT|JA|KO|PT|RU|TH|TR|VI|ZH_TW\nDay {0}|第{0}天|Tag\\n{0}");
        var label = new Node("never shown").Add<Label>();
        // The text is set once, before the language changes, so the loop below shows that the
        // label follows the setting by itself, its parameter included.
        Util.SetText(label, "Day {0}", 3);

        (Language, string)[] days = [(Language.German, "Tag\n3"), (Language.Chinese, "第3天"), (Language.French, "Day 3"), ((Language)9, "Day 3")];
        foreach (var (language, text) in days)
        {
            SettingsMgr.CurLang = language;
            Assert.Equal(text, label.Text);
        }

        // A key without a row comes back as it is, its placeholder unfilled.
        Assert.Equal("No row {0}", RefLanguage.GetValueParam("No row {0}"));
    }

    /// <summary>
    /// The text must be in the catalog before the read-ahead starts, and the read-ahead must be
    /// over before LoadGeneric runs, or the case would not test a table read early. The error list
    /// is checked in between because complaints may appear only at the table's turn.
    /// </summary>
    private void Load<TKey, TRow>(Dictionary<TKey, TRow> table, string text, bool isReadAhead = false) where TKey : notnull where TRow : RefBase, new()
    {
        Stage.Catalog.Add("refdata/" + D2TableMgr.TableName<TRow>(), () => text.Replace('|', '\t'));
        if (isReadAhead)
        {
            Assert.True(TableReadAhead.Start(Stage.Catalog).Wait(TimeSpan.FromSeconds(10)));
            Assert.Empty(Errors);
        }

        RefDataMgr.LoadGeneric(table);
    }

    private string[] TakeErrors()
    {
        // The copy is made before clearing, since the list itself is emptied.
        string[] taken = [.. Errors];
        Errors.Clear();
        return taken;
    }
}
