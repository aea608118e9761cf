/*
 * Shows the player what to drag and where to go. GuideDrag stores the source and the target as
 * functions, and Update calls one of them each time to place the hand, while a poll waits for the
 * goal. Since the functions look the widgets up anew, the hand keeps up with a bag or skill bar
 * that changes during the step.
 */
namespace Tarvo.Client;

// The hand that teaches a drag, and the arrows in the world.
public abstract partial class TutoScript
{
    private const uint MonsterId = 5154;
    private const string ArrowName = "ArrowAnim";

    private DragGuide? m_Guide;

    private static IEnumerable<Monster> Monsters => Entity.m_OnlineEntities.OfType<Monster>();

    /// <summary>
    /// Evaluated anew at each use, so a monster that comes online later is included.
    /// </summary>
    private static IEnumerable<Monster> Quarry => Monsters.Where(monster => monster.m_Id == MonsterId);

    private static UIBag Bag => UIUtils.m_BagPanel!;

    /// <summary>
    /// The comparison with true makes a dead monster without loot data count as having none.
    /// </summary>
    private static bool HasLoot(Monster p_Monster) =>
        p_Monster.m_Health <= 0 && p_Monster.m_EntityLoot?.IsLocalPlayerLooter() == true;

    private static void ShowArrow(SceneObject p_Over, bool p_Shown)
    {
        foreach (var arrow in p_Over.Children.Where(child => child.Name == ArrowName))
        {
            arrow.Active = p_Shown;
        }
    }

    private static void ShowTeleporterArrows(bool p_Shown) =>
        Stage.FindAll<TutorialTP>().ForEach(teleporter => ShowArrow(teleporter.Object, p_Shown));

    /// <summary>Shown, the arrows are over the living monsters only.</summary>
    private static void ShowMonsterArrows(bool p_Shown)
    {
        foreach (var monster in Quarry)
        {
            // Hiding reaches the dead ones too, since p_Shown alone then decides.
            ShowArrow(monster.Object, p_Shown && monster.m_Health > 0);
        }
    }

    /// <summary>The ghost of a drag is the last thing put on the canvas.</summary>
    private static bool IsDragging() => UIUtils.m_GlobalCanvas!.Object.Children[^1].Name == UIDragAndDropable.GhostName;

    private static Widget? FirstBagCell() =>
        Bag.m_BagPlugin.m_Content is { ChildCount: > 0 } cells ? cells.Child<UIBagSlot>(0) : null;

    private static Widget? FirstBagItem()
    {
        var cells = Bag.m_BagPlugin.m_Content;
        for (int i = 0; i < cells.ChildCount; i++)
        {
            // Empty cells are passed over: with amounts of 0, 0 and 3, the third cell is returned.
            if (cells.Child<UIBagSlot>(i) is { item.m_Amount: not 0 } cell)
            {
                return cell;
            }
        }
        return null;
    }

    private static Widget? FirstWeaponSlot() =>
        Array.Find(Bag.m_EquipmentPlugin.m_EquipmentSlots, static slot => slot.m_IndexCategory == eEquipmentIndex.Weapon)
            .m_EquipmentSlot;

    private static Widget FirstItemBarSlot() => Bag.m_ItemBar.m_Itembar[0];

    private Widget? CellOfSkill(uint p_SpellId)
    {
        var cells = UIUtils.m_SkillsPanel!.content;
        for (int i = cells.ChildCount - 1; i >= 0; i--)
        {
            var cell = cells.Child<UIMenuSkillSlot>(i);
            // A cell holds an index into the player's skills, not a spell id, so the id is read
            // from that list.
            if (m_Player!.m_Skills.AtOrDefault(cell.dragAndDropable.Index).m_Id == p_SpellId)
            {
                return cell.m_Button;
            }
        }
        return null;
    }

    /// <summary>On a full bar the last skill has to make room.</summary>
    private Widget FreeSkillBarSlot() =>
        UIUtils.m_UISkillBar!.m_SkillBar[m_Player!.FirstSkillBarSlotEnable() is >= 0 and var free ? free : ^1];

    /// <summary>Until it is done, the hand is on the target during a drag, and otherwise on the source.</summary>
    private void GuideDrag(Func<Widget?> p_Source, Func<Widget?> p_Target, Func<bool> p_IsDone, Action p_Next)
    {
        m_Guide = new DragGuide(p_Source, p_Target);
        Poll(p_IsDone, () =>
        {
            // Has to come before p_Next, which may start a guide of its own that EndGuide would
            // then clear.
            EndGuide();
            p_Next();
        });
    }

    private void EndGuide()
    {
        // Update leaves the hand alone once there is no guide, so it also has to be taken away
        // here.
        m_Guide = null;
        Highlights.PointAt(null);
    }

    private sealed record DragGuide(Func<Widget?> Source, Func<Widget?> Target);
}
