/*
 * Draws one skill slot and turns a click on it into a SelectSkillItemView message that carries the
 * slot itself. The slot does not decide whether it is selected: the window that receives the
 * message does, and reports back through SetSelect.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A slot of the skill window: the gladiator's own skill, or one on offer.</summary>
public sealed class SkillItemView
{
    private readonly Picture imgIcon;
    private readonly Node selectGO;

    public SkillItemView(Node slot)
    {
        ItemGO = slot;
        imgIcon = slot.Control<Picture>("Image (3)/icon");
        selectGO = slot.Child("select");
        slot.Require<Button>().Clicked += OnClick;
    }

    public Node ItemGO { get; }

    public BaseSkill? skill { get; private set; }

    public void SetInfo(BaseSkill? shown)
    {
        skill = shown;
        imgIcon.Node.Active = shown is not null;
        if (shown is not null) SkillIcons.Show(imgIcon, shown);
    }

    public void SetSelect(bool isSelected) => selectGO.Active = isSelected;

    private void OnClick()
    {
        // An empty slot stays silent, because the window reads the skill of whichever slot it is
        // sent.
        if (skill is not null) Messages.SelectSkillItemView.Send(this);
    }
}
