/*
 * States the rules that apply whichever source made an asset. ContentCheck finds this class among
 * the content's sources and calls Check once all bundles are assembled and walked. Each rule is a
 * predicate that returns true for a sound value, or a comparison of id lists; failures are
 * collected as lines of text, so one run reports them together instead of stopping at the first.
 */
using System.Text.RegularExpressions;
using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>The rules that hold for every feature's content.</summary>
public sealed partial class CommonChecks : ContentSource
{
    public override void Check(ContentCheck check)
    {
        check.Each<GossipTextStruct[]>(HasEveryLanguage, "a text lacks a translation");
        check.Each<GossipTextStruct[]>(SaysVous, "a French text says \"tu\" where the interface says \"vous\"");
        check.Each<Sprite>(LiesOnItsTexture, "a sprite reaches outside its texture");
        check.Each<AudioClip>(clip => clip.Length > 0, "a sound is empty");

        check.Unique("item visual", check.All<ClientScriptableItem>().Select(item => item.m_Id));
        check.Each<ClientScriptableItem>(item => item.m_Icon is not null, "an item has no icon");
        check.Unique("portrait", check.All<PortraitIcon>().Select(portrait => portrait.m_Id));
        check.Each<PortraitIcon>(portrait => portrait.m_Icon is not null, "a portrait has no picture");
        CheckSpells(check);
    }

    private static void CheckSpells(ContentCheck check)
    {
        var spells = check.All<SpellVisual>().ToList();
        // The cast to int matches the type of the ids that spells refer to, where a negative
        // number can stand for no incantation.
        var incantations = check.All<ClientScriptableIncantation>().Select(set => (int)set.m_Id).ToList();
        var used = spells.SelectMany(spell => new[] { spell.m_IncantationSpellAssetId, spell.m_LaunchSpellAssetId });
        var inTree = check.All<SkillTreeSlot>().Select(slot => (uint)slot.m_SkillId);

        check.Unique("incantation", incantations);
        // Negative ids are dropped first, so a spell may go without either incantation. An id of 7
        // with no matching set is reported once, however many spells use it, because Except
        // removes duplicates.
        check.Defined("incantation", used.Where(id => id >= 0), incantations);
        check.Each<ClientScriptableIncantation>(
            set => set.m_ListSprites.Count > 0 && !set.m_ListSprites.Contains(null!), "an incantation lacks frames");
        check.Unique("spell", spells.Select(spell => spell.m_Id));
        check.Unique("spell effect", check.All<SpellEffectVisual>().Select(effect => effect.m_Id));
        check.Each<SpellVisual>(
            spell => spell.m_Effects.All(effect => effect.m_SpellId == spell.m_Id), "an effect names another spell");
        // A skill tree slot must name a spell that has a visual; the cast to uint above lets the
        // two id lists be compared.
        check.Defined("spell", inTree, spells.Select(spell => spell.m_Id));
    }

    /// <summary>
    /// Walks the values of the Local enum, not the entries present, so a new language there makes
    /// this rule ask for it in each text array.
    /// </summary>
    private static bool HasEveryLanguage(GossipTextStruct[] texts) =>
        Enum.GetValues<Local>().All(language => new GossipTextStructList(texts).GetStringForLocal(language) != "");

    /// <summary>
    /// The interface speaks to the player as "vous". These words, and "t'", speak as "tu" and mean nothing else; the
    /// sandbox holds its own texts to the same rule.
    /// </summary>
    public static bool SaysVous(GossipTextStruct[] texts) =>
        !texts.Any(text => text.m_Language == Local.FR && Familiar().IsMatch(text.m_Text ?? ""));

    /// <summary>
    /// The word boundaries let "tutoriel" pass while "Tu" and "t'aider" match, whatever their case.
    /// </summary>
    [GeneratedRegex(@"\b(tu|te|toi|ton|ta|tes)\b|\bt'", RegexOptions.IgnoreCase)]
    private static partial Regex Familiar();

    /// <summary>
    /// The area must be non-empty and start at or after 0. Its far edges may equal the texture's
    /// size, so a sprite that ends exactly at the border passes.
    /// </summary>
    private static bool LiesOnItsTexture(Sprite sprite) => sprite.Source is { IsEmpty: false, X: >= 0, Y: >= 0 } area
        && area.MaxX <= sprite.Texture.Width && area.MaxY <= sprite.Texture.Height;
}
