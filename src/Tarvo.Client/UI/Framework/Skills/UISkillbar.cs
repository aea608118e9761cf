namespace Tarvo.Client;

/// <summary>The five buttons from which the player casts. A ground spell is armed first, and cast at the next click.</summary>
public sealed class UISkillbar : UIView
{
    private const int Unarmed = -1;

    public Widget panel = null!;
    public UISkillbarSlot[] m_SkillBar = [];
    public bool m_Dragable;
    public bool m_Dropable;

    /// <summary>Set when the bar's entries or the inventory change. The bar redraws at every fixed step regardless.</summary>
    public bool m_ShouldUpdateSpellsWeapon;
    public int m_SpellIDWaitForDest = Unarmed;

    private Player? m_Player;

    /// <summary>Edit mode: empty slots show, and skills can be dragged on and off.</summary>
    public void EnableDragandDrop() => m_Dragable = m_Dropable = true;

    public void DisableDragAndDrop() => m_Dragable = m_Dropable = false;

    public bool IsWaitingForAWorldPoint() => m_SpellIDWaitForDest != Unarmed;

    public void SelectPointOnScene(float p_X, float p_Y)
    {
        if (m_SpellIDWaitForDest >= 0 && Utils.ClientLocalPlayer() is { } player && player.HasSpell((uint)m_SpellIDWaitForDest))
        {
            player.UseSkill(m_SpellIDWaitForDest, new Vector2(p_X, p_Y));
            m_SpellIDWaitForDest = Unarmed;
        }
    }

    /// <summary>
    /// A bot casts any of its skills and lets the server decide, at a foe within reach when there is one; none while it keeps
    /// clear of a monster beyond its level.
    /// </summary>
    public void TimerTickBot()
    {
        if (Utils.IsBot() && Utils.ClientLocalPlayer() is { m_Skills: { Count: > 0 } skills } player
            && !player.IsKeepingClearAsABot())
        {
            player.AimAsABot();
            player.CallCmdUseSkill((int)skills[Random.Shared.Next(skills.Count)].m_Id);
        }
    }

    protected override Widget Build()
    {
        m_SkillBar = [.. Enumerable.Range(0, Player.SkillBarSize).Select(CreateSlot)];
        return panel = Row(m_SkillBar).Gap(Theme.SmallGap).On(Chrome.Glass).Pad(6).At(Anchor.Center).Hidden();
    }

    protected override void OnFirstFrame()
    {
        if (Utils.IsServer())
        {
            Remove();
            return;
        }
        Every(0, 1, TimerTickBot);
    }

    protected override void FixedUpdate()
    {
        if (m_Player != Utils.ClientLocalPlayer())
        {
            // What was aimed in one world is not cast in the next.
            m_Player = Utils.ClientLocalPlayer();
            m_SpellIDWaitForDest = Unarmed;
        }

        bool anyShown = false;
        for (int position = 0; position < m_SkillBar.Length; position++)
        {
            Redraw(m_SkillBar[position], position);
            anyShown |= m_SkillBar[position].Visible;
        }
        panel.Visible = anyShown;
        m_ShouldUpdateSpellsWeapon = false;
        Utils.InvokeMany(typeof(UISkillbar), this, "Update_");
    }

    // Keys are read by the frame: a frame may hold no fixed step, or several.
    protected override void Update()
    {
        foreach (var slot in m_SkillBar)
        {
            if (slot.m_KeyCode != Key.None && Keyboard.WasPressed(slot.m_KeyCode) && !UIUtils.WorldKeysWait())
            {
                slot.button.Clicked.Invoke();
            }
        }
    }

    private UISkillbarSlot CreateSlot(int p_Position)
    {
        var slot = New<UISkillbarSlot>().Named($"Skill {p_Position + 1}");
        slot.button.Named($"{p_Position}").OnClick(() => Use(slot));
        return slot;
    }

    private void Redraw(UISkillbarSlot p_Slot, int p_Position)
    {
        var entry = m_Player?.m_SkillBar.AtOrDefault(p_Position) ?? default;
        int index = entry.m_Reference == SkillBarTypeReference.Skill ? m_Player!.GetSkillIndexByID(entry.m_Id) : -1;
        p_Slot.Visible = m_Player != null && (m_Dragable || index >= 0);
        (p_Slot.dragAndDropable.dragable, p_Slot.dragAndDropable.dropable) = (m_Dragable, m_Dropable);
        if (index < 0)
        {
            p_Slot.ShowEmpty();
        }
        else if (m_Player!.m_Skills[index].template is { } spell)
        {
            p_Slot.ShowSkill(m_Player, index, spell, p_Armed: m_SpellIDWaitForDest == entry.m_Id);
        }
    }

    private void Use(UISkillbarSlot p_Slot)
    {
        if (p_Slot.SpellId < 0 || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }
        p_Slot.Flash();
        if (Spell.GetSpellTemplate((uint)p_Slot.SpellId)?.IsDestTargetSpell() == true)
        {
            m_SpellIDWaitForDest = m_SpellIDWaitForDest == p_Slot.SpellId ? Unarmed : p_Slot.SpellId;
        }
        else
        {
            player.UseSkill(p_Slot.SpellId);
        }
    }
}
