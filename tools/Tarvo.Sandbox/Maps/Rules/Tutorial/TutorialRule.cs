namespace Tarvo.Sandbox;

/// <summary>
/// The server's side of the tutorial: an arch opens when the client's script has come that far, and the character cannot
/// lose what the script will ask for.
/// </summary>
public sealed class TutorialRule : MapRule
{
    // The script reports 1 at its first fight, and then one more for each arch.
    private const int StepOfFirstArch = 2, LastStep = 4;
    private const float ReminderPeriod = 4;

    private static readonly ItemId[] Needed = [ItemId.Sword, ItemId.Bow, ItemId.Orb, ItemId.HealthPotion];

    private static readonly GossipTextStructList Shut = new(
        "L'arche est encore fermée.", "The arch is not open yet.",
        "El portal aún está cerrado.", "O portal ainda está fechado.");

    private bool IsActive => Map.Kind == eServerType.Tutorial;

    public override void Start()
    {
        // On every map, since the second quest ends in the village.
        Map.Rule<QuestRule>().Add(TutorialQuests.Caplings with { OfferedTo = avatar => avatar.Lesson.Step == StepOfFirstArch });
        Map.Rule<QuestRule>().Add(TutorialQuests.Departure with { OfferedTo = avatar => avatar.Lesson.Step > StepOfFirstArch });
        Map.On<QuestTurnedIn>(notice =>
        {
            // At the end of the lessons a guest hears that its characters live on this device only.
            if (notice.Kind.Id == TutorialQuests.Departure.Id && notice.Avatar.Player.m_AdminLevel == eAdminLevel.Guest)
            {
                notice.Avatar.Player.CallTargetPrintGuestMode();
            }
        });
        if (!IsActive)
        {
            return;
        }

        Server.OnCmdTutoStep((player, step) => player.Avatar.Lesson.Step = Math.Clamp(step, player.Avatar.Lesson.Step, LastStep));
        Map.On<PortalReached>(Pass);
        Map.On<ItemsChanged>(notice => Restock(notice.Avatar));
        Map.On<QuestTurnedIn>(notice => PutPotionsFirst(notice.Avatar));

        // To the script, abandoning a fulfilled quest looks like turning it in.
        Server.OnCmdAbandonQuest((player, _) => PutPotionsFirst(player.Avatar));
    }

    /// <summary>The script keeps no progress, so whoever comes back begins again, with what it had found.</summary>
    public override void Arrive(Avatar avatar)
    {
        if (!IsActive)
        {
            return;
        }

        foreach (QuestKind quest in new[] { TutorialQuests.Caplings, TutorialQuests.Departure })
        {
            QuestRule.Remove(avatar, quest.Id);
            avatar.Progress.QuestsDone.Remove(quest.Id);
        }

        Map.Teleport(avatar, Map.MapId, Map.Places.Start);
        Restock(avatar);
        avatar.Player.CallTargetLaunchTutorialNewPlayer();
    }

    private static void Restock(Avatar avatar)
    {
        foreach (ItemId id in Needed)
        {
            if (avatar.Player.HasItem((ushort)id))
            {
                avatar.Lesson.Owned.Add(id);
            }
            else if (avatar.Lesson.Step <= StepOfFirstArch && avatar.Lesson.Owned.Remove(id))
            {
                avatar.Give(id);
            }
        }
    }

    /// <summary>The script's hand points at the first item of the bag.</summary>
    private static void PutPotionsFirst(Avatar avatar)
    {
        if (!avatar.Player.HasItem((ushort)ItemId.HealthPotion))
        {
            avatar.Give(ItemId.HealthPotion);
        }

        Item potions = avatar.Inventory.Find(item => item.m_Id == (ushort)ItemId.HealthPotion);
        InventoryRule.Move(avatar, potions.m_Slot, (int)InventoryPosition.BeginBag);
    }

    private void Pass(PortalReached notice)
    {
        var (avatar, lesson) = (notice.Avatar, notice.Avatar.Lesson);
        int arch = Array.IndexOf(Map.Places.Portals, notice.Portal);
        notice.IsBarred = lesson.Step < StepOfFirstArch + arch;
        if (notice.IsBarred && Clock.Now >= lesson.NextReminder)
        {
            lesson.NextReminder = Clock.Now + ReminderPeriod;
            avatar.Tell(Shut);
        }

        // Only the first time: someone who has died comes through the arches again.
        if (!notice.IsBarred && arch == lesson.ArchesPassed && notice.Portal.Map == MapId.Tutorial)
        {
            avatar.Player.CallTargetTutoStep(avatar.Connection, lesson.ArchesPassed++);
        }
    }
}

/// <summary>How far a character has come in the tutorial, in this visit.</summary>
public sealed class Lesson
{
    public int Step { get; set; }

    public int ArchesPassed { get; set; }

    public double NextReminder { get; set; }

    public HashSet<ItemId> Owned { get; } = [];
}

public sealed partial class Avatar
{
    public Lesson Lesson { get; } = new();
}
