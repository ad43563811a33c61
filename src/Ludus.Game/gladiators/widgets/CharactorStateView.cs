/*
 * Pairs the panel's rows with the needs once, at construction, then on each preview fills them
 * from the offered bonus and the current needs.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The panel that previews what an activity adds to each need.</summary>
public sealed class CharactorStateView : CharactorUIView
{
    private const float FullNeed = 100;

    private readonly Dictionary<LifeAttributeType, LifeAttributeItem> lifeAttributeDic = [];

    public CharactorStateView(Node model) : base("Player_state", model, new Vector3(-0.213f, 2.048f, 0.207f))
    {
        Node rows = ItemGO.Child("Canvas/content");
        // Rows pair with needs by position, so the children's order must match the numeric values
        // of LifeAttributeType.
        for (int i = 0; i < rows.ChildCount; i++)
            lifeAttributeDic[(LifeAttributeType)i] = new LifeAttributeItem(rows[i], (LifeAttributeType)i);
    }

    /// <summary>The bonus last previewed, which is the one granted when the activity ends.</summary>
    public IReadOnlyDictionary<LifeAttributeType, float> addActiveLifeAttribute { get; private set; } = new Dictionary<LifeAttributeType, float>();

    public void SetLifeAttributeDic(IReadOnlyDictionary<LifeAttributeType, float> add, SerializationDic<LifeAttributeType, float> current)
    {
        addActiveLifeAttribute = add;
        foreach ((LifeAttributeType need, float gain) in add)
        {
            LifeAttributeItem row = lifeAttributeDic[need];
            row.ItemGO.Active = gain > 0;
            // A need at 40 with a gain of 25 gives the row 0.4 and 0.65; a zero gain still sets
            // the hidden row's values.
            if (gain >= 0)
                row.SetValue(current[need] / FullNeed, (current[need] + gain) / FullNeed, needAnim: false);
        }
    }
}
