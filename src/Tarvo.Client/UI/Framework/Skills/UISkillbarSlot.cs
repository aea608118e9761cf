/*
 * Shows one skill, or an empty place, and keeps the spell id that UISkillbar reads at a click.
 * UISkillbar redraws the slot at its fixed steps through ShowSkill or ShowEmpty, so what these set
 * must not depend on the call before. The two Shown fields spare the texts from being rebuilt
 * while their values stay the same, and Update fades what Flash lights.
 */
namespace Tarvo.Client;

/// <summary>One button of the skill bar.</summary>
public sealed partial class UISkillbarSlot : UIView, IDragSource
{
    private const float FlashSeconds = 0.25f;

    private static readonly Color m_Grey = Color.FromFloats(0.5f, 0.5f, 0.5f);

    public Button button = null!;
    public UIDragAndDropable dragAndDropable = null!;
    public Image image = null!;
    public Label tooltip = null!;
    public Widget cooldownOverlay = null!;
    public Label cooldownText = null!;

    /// <summary>The rim, which closes as the cooldown runs out.</summary>
    public Image cooldownCircle = null!;
    public Label hotkeyText = null!;
    public Widget m_KeyBindText = null!;
    public Key m_KeyCode;

    /// <summary>Lights up at each use.</summary>
    public Image m_ImgAnimation = null!;

    private Widget m_ArmedMark = null!;
    private Shown<int> m_SecondsShown;
    private Shown<(uint Spell, byte Rank)> m_Explained;

    /// <summary>The spell in the slot; -1 while it is empty.</summary>
    public int SpellId { get; private set; } = -1;

    public Sprite? m_BrokeIcon => Theme.Icon(HudIcons.BrokenWeapon);

    Sprite? IDragSource.DraggedIcon => image.Sprite;

    int IDragSource.DraggedId => SpellId;

    public void Flash() => m_ImgAnimation.Alpha = 0.7f;

    public void ShowEmpty()
    {
        SpellId = -1;
        // Forgets the skill last explained. Otherwise Explain would see no change when the same
        // skill came back, and the template cleared below would stay null.
        m_Explained = default;
        image.Sprite = null;
        cooldownCircle.Fill = 0;
        // An empty slot stays interactable, but a click on it does nothing: UISkillbar.Use returns
        // on a negative SpellId.
        button.Interactable = true;
        m_KeyBindText.Visible = cooldownOverlay.Visible = m_ArmedMark.Visible = false;
        button.Get<UIShowToolTip>()!.m_Template = null;
    }

    /// <summary>
    /// p_Index must be a valid index into the player's m_Skills, and p_Spell the template of the
    /// skill found there.
    /// </summary>
    public void ShowSkill(Player p_Player, int p_Index, Spell p_Spell, bool p_Armed)
    {
        var skill = p_Player.m_Skills[p_Index];
        bool broken = skill.requiresWeapon != eWeaponType.None && p_Player.HasWeaponBroken(skill.requiresWeapon);
        SpellId = (int)skill.m_Id;
        button.Interactable = p_Player.CastCheckSelf(p_Index) && p_Player.CastCheckTarget(p_Spell)
            && !skill.IsCasting() && !broken;
        image.Sprite = broken ? m_BrokeIcon : skill.image;
        image.Color = button.Interactable ? Color.White : m_Grey;
        cooldownCircle.Fill = p_Player.CooldownPctRemainaingForSpell(p_Index);
        // A ready skill gives the rim the icon's tint, so it greys with the icon; during a
        // cooldown the rim stays white.
        cooldownCircle.Color = skill.IsReady() ? image.Color : Color.White;
        m_KeyBindText.Visible = true;
        m_ArmedMark.Visible = p_Armed;
        // Rounded up, so that 0.2 seconds left still reads 1 and the overlay goes only when
        // nothing is left.
        ShowSecondsLeft((int)Math.Ceiling(skill.CooldownRemaining()));
        Explain(skill, p_Spell);
    }

    /// <summary>
    /// Alpha falls by 1 in FlashSeconds, so a flash of 0.7 is gone after 0.175 seconds.
    /// </summary>
    protected override void Update() => m_ImgAnimation.Alpha = Math.Max(0, m_ImgAnimation.Alpha - Clock.Delta / FlashSeconds);

    private void ShowSecondsLeft(int p_Seconds)
    {
        cooldownOverlay.Visible = p_Seconds > 0;
        if (m_SecondsShown.Changes(p_Seconds))
        {
            // Above 99 the time is given in minutes, rounded up: 100 gives 159 / 60 = 2m, and 121
            // gives 180 / 60 = 3m.
            cooldownText.Text = p_Seconds > 99 ? $"{(p_Seconds + 59) / 60}m" : $"{p_Seconds}";
        }
    }

    private void Explain(Skill p_Skill, Spell p_Spell)
    {
        // The rank is part of the key because the tooltip text is made for a rank: a skill that
        // gains one is explained anew.
        if (m_Explained.Changes((p_Skill.m_Id, p_Skill.m_Rank)))
        {
            tooltip.Text = p_Spell.ToolTip(p_Skill.m_Rank);
            button.Get<UIShowToolTip>()!.m_Template = tooltip.Object;
        }
    }
}
