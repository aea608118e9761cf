/*
 * Chains the steps: one waits through Popup, Poll, Delay or GuideDrag and passes on the next as a
 * callback, and the abstract ones hand over to the concrete script. The chain pauses at Step20 and
 * Step33, which report to the server, until its calls to Step21 and Step34 take it up again. Where
 * a wait can end in several ways, Either tests which one it was, and may lead back to an earlier
 * step.
 */
namespace Tarvo.Client;

// The story, in order. The steps that open and close windows are each script's own.
public abstract partial class TutoScript
{
    protected const int BagEntry = 1;

    private const ushort Bow = 7, Orb = 8;
    private const uint BowSkill = 31, OrbSkill = 32;
    private const float ArrivalPause = 2, CheerDelay = 2, CheerSeconds = 3;

    /// <summary>Tells a turned-in quest from an abandoned one, even when no check saw it fulfilled.</summary>
    private bool m_ObjectiveWasDone;

    protected virtual float WeaponsPollPeriod => PollPeriod;

    private bool HasQuest => m_Player!.m_QuestsInProgress.Count > 0;

    private bool HasLooted => m_Player!.HasItem(Bow) && m_Player.HasItem(Orb);

    private static bool IsBagOpen => Bag.m_BagPlugin.Object.ActiveInScene;

    /// <summary>The server has moved the player to the second island.</summary>
    public void Step21() => Arrive(Step22);

    /// <summary>The server has moved the player to the last island.</summary>
    public void Step34() => Arrive(() => Popup(m_TextCongrats, Step34Bis));

    protected void Step2() => Popup(m_TextBag, Step3);

    protected abstract void Step3();

    protected void Step4() =>
        GuideDrag(FirstBagCell, FirstWeaponSlot, () => m_Player!.HasCastWeapon(eWeaponType.Sword), OnSwordEquipped);

    protected abstract void OnSwordEquipped();

    protected void Step6()
    {
        Popup(m_TextCombat, Step7);
        m_Player!.CallCmdTutoStep(1);
    }

    protected virtual void Step7() => Poll(() =>
    {
        // Repeated at each check, so that new monsters get an arrow and dead ones lose theirs.
        ShowMonsterArrows(true);
        return Quarry.Any(HasLoot);
    }, Step8);

    protected void Step8() => Delay(1, () => Popup(m_TextLoot, Step9));

    protected void Step9()
    {
        ShowMonsterArrows(false);
        // Ends with both items in hand, or when no corpse has loot left for this player. With only
        // the bow by then, Step7 sends the player back to the fight.
        Poll(() => HasLooted || !Quarry.Any(HasLoot), Either(() => HasLooted, Step10, Step7));
    }

    protected void Step10() => Popup(m_TextLootFinish, Step11);

    protected abstract void Step11();

    /// <summary>
    /// Closing the bag also ends the wait; the player is then led from Step10 through opening it
    /// again.
    /// </summary>
    protected void Step12() => Poll(() => !IsBagOpen || WearsEveryWeapon(), Either(() => IsBagOpen, OnWeaponsEquipped, Step10),
        WeaponsPollPeriod);

    protected abstract void OnWeaponsEquipped();

    protected virtual void Step16() => TeachSkill(BowSkill, Step17);

    protected void Step17() => TeachSkill(OrbSkill, Step18);

    protected abstract void Step18();

    protected virtual void Step19()
    {
        SetMenus(true, eMenuType.Bag);
        Popup(m_TextTP, Step20);
    }

    protected virtual void Step20() => AwaitTeleport(2);

    protected void Step22() => Popup(m_TextQuest, Step23);

    protected void Step23() => Poll(() => HasQuest || m_ObjectiveWasDone, () =>
    {
        SetMenus(true, eMenuType.Quests);
        Popup(m_TextQuestMenu, Step24);
    });

    protected abstract void Step24();

    protected void Step25()
    {
        Delay(CheerDelay, Cheer);
        // A quest that is still there and done leads to Step26. One that is gone leads to Step27
        // if it had been done, and otherwise back to Step22 to take it again.
        Poll(() => !HasQuest || IsDone(m_Player!.m_QuestsInProgress[0]),
            Either(() => HasQuest, () => Popup(m_TextQuestFinish, Step26), Either(() => m_ObjectiveWasDone, Step27, Step22)));
    }

    protected void Step26() => Poll(() => !HasQuest, Step27);

    protected void Step27() => Popup(m_TextBelt, Step28);

    protected abstract void Step28();

    protected virtual void Step29() => GuideDrag(FirstBagItem, FirstItemBarSlot, () => !Bag.m_ItemBar.IsEmpty(), Step30);

    protected abstract void Step30();

    protected void Step31()
    {
        SetMenus(true, eMenuType.Skills, eMenuType.Quests);
        Delay(1, Step32);
    }

    protected void Step32() => Popup(m_TextBeltFinish, Step33);

    protected void Step33() => AwaitTeleport(3);

    protected void Step34Bis() => Poll(() => HasQuest, Step35);

    protected void Step35() => AwaitTeleport(4);

    /// <summary>
    /// The test runs when the returned action is called, not when the step is set up.
    /// </summary>
    private static Action Either(Func<bool> p_Test, Action p_Then, Action p_Else) => () => (p_Test() ? p_Then : p_Else)();

    /// <summary>
    /// One full objective is enough: 5 of 5 beside 0 of 3 counts as done. A quest without
    /// objectives does not.
    /// </summary>
    private static bool IsDone(Quest p_Quest) =>
        Array.Exists(p_Quest.Objectives, static objective => objective.m_ObjectiveProgress == objective.m_ObjectiveMax);

    /// <summary>
    /// Called on changes of the player's quest list, so a quest finished and turned in between two
    /// polls is still noticed. The flag then stays set until EndRun.
    /// </summary>
    private void NoteQuestProgress(ListChange p_Change, int p_Index, Quest p_Quest) =>
        m_ObjectiveWasDone |= p_Index == 0 && IsDone(p_Quest);

    private bool WearsEveryWeapon() =>
        m_Player!.HasCastWeapon(eWeaponType.Sword) && m_Player.HasCastWeapon(eWeaponType.Orb)
        && m_Player.HasCastWeapon(eWeaponType.Bow);

    private void TeachSkill(uint p_SpellId, Action p_Next) =>
        GuideDrag(() => CellOfSkill(p_SpellId), FreeSkillBarSlot, () => m_Player!.HasSpellInSkillBar(p_SpellId), p_Next);

    private void Arrive(Action p_Next)
    {
        if (Running == this && m_PlayerHasBeenInit)
        {
            // The old step must not go on beside the new one. This has to precede Delay, whose
            // routine it would otherwise stop as well.
            DropStep();
            ShowTeleporterArrows(false);
            Delay(ArrivalPause, p_Next);
        }
    }

    private void Cheer()
    {
        foreach (var friend in Monsters.Where(monster => monster.IsAlly(m_Player!)))
        {
            friend.SetDialogue($"Go {RichText.Escape(m_Player!.name)}", CheerSeconds);
        }
    }
}
