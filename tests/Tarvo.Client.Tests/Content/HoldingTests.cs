/*
 * Accounts for the client's components: each concrete one must be stored in a bundle, be present
 * in the running world, or be listed in a table with the reason why it is neither. The test first
 * fills one set of full type names, from the JSON inside the packed bundles and then from the live
 * stage. It then goes through the assembly's types by reflection and subtracts that set and the
 * table, so whatever remains is a component that nothing accounts for.
 */
using System.IO.Compression;
using System.Text.Json;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class HoldingTests
{
    /// <summary>The components that no bundle holds and that a player who enters the world does not meet at once.</summary>
    private static readonly Dictionary<string, string[]> Elsewhere = new()
    {
        ["made by a window as its list fills, or by the code that shows it"] =
        [
            nameof(UIAuraSlot), nameof(UICustomElement), nameof(UIDailyQuestAdditionalInfo), nameof(UIDailyQuestSlot),
            nameof(UIEliteQualityMonster), nameof(UIFaqArticle), nameof(UIFocusLang), nameof(UIFriendSlot), nameof(UIGuildSlot),
            nameof(UIInfoBubbleElement), nameof(UIIngredient), nameof(UILFGPlayerSlot), nameof(UIMapPanelQuestSlot),
            nameof(UIMessageNew), nameof(UINpcButtonSlotGeneral), nameof(UIPackSlot), nameof(UIPackSlotItem),
            nameof(UIPartyHUDMemberSlot), nameof(UIQuestSlot), nameof(UIQuestSlotAchievement), nameof(UIQuestSlotObjectif),
            nameof(UIQuestSlotObjectifAchievement), nameof(UIRecipeSlot), nameof(UISlotTransmo), nameof(UISpellRankSlot),
            "UIOverHeadIcon+Bobbing",
        ],
        ["the bars over a head follow their entity's health through its hooks already; a follow at each fixed step would repeat them"] =
            ["UIBarCanvas+Following"],
        ["made by the client as it starts, or by the offline map test"] =
        [
            nameof(InterfaceLoader), nameof(LoaderAndUpdater), nameof(SceneLoader), nameof(LoaderAndUpdaterTesting),
            nameof(SceneTesting), nameof(UIChatTesting),
        ],
        ["read by a map server's own rules, which the sandbox keeps as tables of its own"] =
        [
            nameof(AfterGenerateReward), nameof(AggroArea), nameof(BGArena), nameof(BGDeathMatch), nameof(BGGate),
            nameof(BunnycopterScript), nameof(CrystalMiniDungeon), nameof(DailyQuestTrigger), nameof(DamageballOnDamageTaken),
            nameof(Database), nameof(DatabaseManagerCharacters), nameof(EscapeAndValidate), nameof(EscortSpawnCollider),
            nameof(EventManager), nameof(KidnappedANpc), nameof(KidnapperMonster), nameof(NavMeshObstacle2D),
            nameof(NetworkProximityCheckerCustom), nameof(NetworkStartPositionForBGTeam), nameof(NetworkStartPositionForClass),
            nameof(OnDamageTaken), nameof(OnUseGossipTelportation), nameof(OpenPVPArea), nameof(PupuceSpellCollider),
            nameof(QuestAreaObjective), nameof(QuestEscort), nameof(RiftScript), nameof(RunAway), nameof(SelectiveMapDefiner),
            nameof(SpawnableObjects), nameof(SpellEffectZoneParam), nameof(StartPosition), nameof(SwampDungeonTeleporter),
            nameof(SwampMiniDungeon), nameof(TeleportTower), nameof(TriggerEvent),
            nameof(Waypoints),
        ],
        ["a moving zone that a client shows only where it appeared: spells' zones are area triggers"] =
            [nameof(AreaProjectileSkillEffect)],
        ["the interface fits its canvas to any screen; a stepped scale would shrink it below the least size it is laid out for"] =
            [nameof(ScaleCanvasScript)],
        ["frames are nine-slice panels that scale with the canvas; no frame has four border pieces"] =
            [nameof(UIScaleWindowEffects)],
        ["a grid sizes its cells to its width, or takes as many columns as fit, by itself"] = [nameof(UIGridContent)],
        ["dialogs drag by their title bars and stay on the screen; docked panels fill the side bar, and others follow a slot"] =
            [nameof(UIDragAndDropMenu)],
        ["texts take their outline and shadow from their style, so no label needs empty outline labels or a copy of another"] =
            [nameof(TextOutline), nameof(TextMeshCopyText)],
        ["every name label is fed from an object that no scene can name (a pet's owner, the party, a portrait), or shows more than the name (a title)"] =
            [nameof(UITextCopyName)],
        ["the client tests no line of sight: whether a spell reaches is the map server's call"] = [nameof(CutLineOfSight)],
        ["no command brings a pet back, and a bag item dropped on the panel's slot is not taken up, so the panel could do nothing"] =
            [nameof(UINpcPetRevive)],
        ["no decor of ours follows a moving object: what rides on one is its child, and the camera follows the player by itself"] =
            [nameof(CopyPosition)],
        ["a world object shows its changes through the state that it synchronises already: a find's spent look, a crystal's colour"] =
            [nameof(NetworkDisableScript)],
    };

    /// <summary>
    /// A new component fails here until content uses it, the opening world creates it, or its name
    /// is added to the table under a reason. The table is consulted only for types that were not
    /// found.
    /// </summary>
    [GameFact]
    public void Every_component_of_the_client_is_held_by_the_content_or_met_in_the_world_or_named_with_its_reason()
    {
        // Holds full names, with the namespace and a plus sign before a nested type, since both
        // the bundles' type marks and reflection are compared as text.
        var held = new HashSet<string>();
        foreach (var (name, bytes) in new PackedContent(ContentSet.OfEverySource()).Files)
        {
            // The manifest only describes the other bundles, so it is passed over. A bundle
            // without a bundle.json entry makes the test fail with an exception.
            if (name != PackedContent.ManifestName)
            {
                using var zip = new ZipArchive(new MemoryStream(bytes));
                using var index = JsonDocument.Parse(zip.GetEntry("bundle.json")!.Open());
                // Reads the raw JSON instead of opening the bundle, so no object has to be built
                // to learn its type.
                AddTypes(index.RootElement, held);
            }
        }

        // The stage has to be walked inside this block, while the game is still running.
        using (var game = Playthrough.InWorld())
        {
            game.Advance(2);
            // Inactive objects count too, so a window that is present but hidden is met without
            // being opened.
            foreach (var part in Stage.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
            {
                held.Add(part.GetType().FullName!);
            }
        }

        var named = Elsewhere.Values.SelectMany(names => names).ToHashSet();
        // Abstract types are left out because no object can be of exactly that type; their
        // concrete subclasses are judged on their own. IsSubclassOf also leaves out Component
        // itself.
        var unheld = typeof(UIRoot).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !held.Contains(type.FullName!))
            .Select(type => type.FullName![(type.Namespace!.Length + 1)..]);
        // Comparing with an empty text, and not just counting, makes a failure print the missing
        // names.
        Assert.Equal("", string.Join(", ", unheld.Where(name => !named.Contains(name))));
    }

    /// <summary>
    /// Walks the whole tree, since components sit at any depth:
    /// {"$type":"X","list":[{"$type":"Y"}]} adds X, then goes through the array and adds Y. Texts,
    /// numbers and other plain values match neither branch and end the descent.
    /// </summary>
    private static void AddTypes(JsonElement p_Element, HashSet<string> p_Types)
    {
        if (p_Element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in p_Element.EnumerateArray())
            {
                AddTypes(item, p_Types);
            }
        }
        else if (p_Element.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in p_Element.EnumerateObject())
            {
                if (member.Name == "$type")
                {
                    p_Types.Add(member.Value.GetString()!);
                }

                // Runs for the type mark as well, where it does nothing, because the value is a
                // text.
                AddTypes(member.Value, p_Types);
            }
        }
    }
}
