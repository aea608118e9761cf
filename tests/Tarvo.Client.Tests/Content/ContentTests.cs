/*
 * Checks content on its way from source to file and back: a ContentSet gathers what its sources
 * build, ContentCheck reports problems in it as texts, and PackedContent turns it into named files
 * that the library or BundleReader reads again. The tests marked GameFact run over the full set of
 * sources. The others build small sets, mostly through the private Source, which wraps a lambda,
 * so that a test can plant a known fault and compare what is reported.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class ContentTests
{
    [GameFact]
    public void The_content_has_no_holes_and_every_bundle_opens()
    {
        using var host = new TestHost();
        var content = ContentSet.OfEverySource();
        // The message argument is evaluated even when the check passes, so the check runs twice
        // each time.
        Assert.True(ContentCheck.Run(content) is [], string.Join('\n', ContentCheck.Run(content)));

        var files = new PackedContent(content).Files;
        ContentLibrary.Current.Types = LoaderScriptable.m_Types;
        var manifest = ContentManifest.From(ContentLibrary.Current.Open("manifest", files[PackedContent.ManifestName]));
        // Dependencies include indirect ones, so without cycles a bundle has more of them than any
        // bundle it leans on. Sorting by their number therefore opens what is needed first: if a
        // needs b and b needs c, the counts 2, 1 and 0 give c, b, a.
        foreach (var name in manifest.Bundles.OrderBy(each => each.Dependencies.Length).Select(each => each.Name))
        {
            Assert.Equal(content.Bundles[name].Count, ContentLibrary.Current.Open(name, files[name]).Assets.Count);
        }

        Assert.Empty(host.Log.Warnings);
    }

    /// <summary>
    /// String hash codes differ between .NET processes, so output that followed the order of a hash
    /// table could agree within one process and still differ here.
    /// </summary>
    [GameFact]
    public void Another_process_builds_the_same_bytes()
    {
        using var folder = new TempFolder();
        var start = Sandbox.ChildProcess.OfAssembly(typeof(ContentSet).Assembly.Location, [folder.Path]);
        start.RedirectStandardOutput = true;
        using var tool = System.Diagnostics.Process.Start(start)!;
        // Packs here while the child is still writing; its folder is read only after it has
        // exited.
        var ours = new PackedContent(ContentSet.OfEverySource()).Files;
        tool.WaitForExit();

        var theirs = new ContentFolder(folder.Path);
        Assert.DoesNotContain(ours, file => !file.Value.SequenceEqual(File.ReadAllBytes(theirs.FileOf(file.Key))));
    }

    [Fact]
    public void The_check_finds_dangling_ids_missing_frames_and_missing_translations()
    {
        // Each fault is planted once: an English text alone, a sprite whose right edge is 4 + 8 =
        // 12 on a texture 8 wide, incantation 4 and spell 9 that nothing defines, and an
        // incantation without frames.
        var broken = new Source(content =>
        {
            content.Add(BundleNames.Spells, new SpellVisual
            {
                Name = "Bolt",
                m_LaunchSpellAssetId = 4,
                m_Icon = new Sprite(new Texture(8, 8), new Rect(4, 0, 8, 8)),
                m_SkillName = [new() { m_GossipTexts = [new(Local.EN, "Bolt")] }],
            });
            content.Add(BundleNames.SkillTree,
                new ScriptableSkillsTree { m_SkillTree = [new() { m_Skills = [new() { m_SkillId = 9 }] }] });
            content.Add(BundleNames.Incantations, new ClientScriptableIncantation());
        });

        // The order of the problems does not matter, but strict makes an extra one fail as well as
        // a missing one.
        Assert.Equivalent(
            new[]
            {
                "scriptablespell > Bolt: a text lacks a translation",
                "scriptablespell > Bolt: a sprite reaches outside its texture",
                "scriptableincantation: an incantation lacks frames",
                "There is no incantation 4",
                "There is no spell 9",
            },
            ContentCheck.Run(new ContentSet(broken, new CommonChecks())),
            strict: true);
        Assert.Contains("YesButton has no text", ContentCheck.Run(new ContentSet(new StringTable())));

        var untranslated = new Source(content => content.Add(BundleNames.Strings, new ClientScriptableString
        {
            l_Strings =
            [
                new() { m_Id = (uint)eClientStrings.KeyReturn, m_Texts = new("Entrée", "Return", "", "Enter") },
                new() { m_Id = (uint)eClientStrings.KeyEscape },
            ],
        }));
        // The third text, the Spanish one, is empty, and KeyEscape has no texts at all, so it is
        // reported once per language. Filtering on " in " drops the problems of ids that are
        // absent altogether, which name no language.
        Assert.Equivalent(
            (string[])["KeyReturn has no text in ES", .. Enum.GetValues<Local>().Select(each => $"KeyEscape has no text in {each}")],
            ContentCheck.Run(new ContentSet(untranslated, new StringTable())).Where(problem => problem.Contains(" in ")),
            strict: true);
    }

    [Fact]
    public void The_check_hears_a_french_text_that_says_tu()
    {
        (string French, bool Familiar)[] cases =
        [
            ("Ouvrez votre sac, puis approchez-vous.", false), ("Tutoriel : le bâton et les tentes", false),
            ("Ouvre ton sac.", true), ("Approche-toi.", true), ("On t'attend.", true), ("Tu peux partir.", true),
            ("Voici tes potions.", true), ("Ta première quête", true), ("Il va te suivre.", true),
        ];
        // Only the French varies. The Spanish text holds "tu" on purpose, so a check that read the
        // other languages would flag the two polite sentences too; "Tutoriel" and "tentes" guard
        // against matching the mere start of a word.
        bool Heard(string p_French) => ContentCheck.Run(new ContentSet(new Source(content =>
                content.Add(BundleNames.Strings, new ClientScriptableString
                {
                    l_Strings = [new() { m_Id = 1, m_Texts = new(p_French, "Your bag", "Abre tu bolsa", "Abra sua bolsa") }],
                })), new CommonChecks()))
            .Any(problem => problem.Contains("says \"tu\""));

        Assert.Equal(cases, cases.Select(each => (each.French, Heard(each.French))));
    }

    [Fact]
    public void The_check_refuses_an_arrival_point_that_lies_in_no_zone()
    {
        var root = new SceneObject("Zones");
        var zones = root.Add<SceneManagerLoader>();
        var node = root.AddChild(new SceneObject("Map10_Zone0_0") { LocalPosition = new(5, 5) });
        var area = node.Add(new BoxCollider { IsTrigger = true, Size = new(10, 10) });
        zones.m_ZoneList.Add(new() { m_SceneManagerLoaderScene = node.Add(new SceneManagerLoaderScene { m_Collider = area }) });
        Vector2[] arrivals = [new(1, 9), new(12, 5), new(5, -1)];

        // The box is 10 wide around (5, 5), so it spans 0 to 10 both ways: (1, 9) lies inside, 12
        // is too far right and -1 too low.
        Assert.Equal([new(12, 5), new(5, -1)], MapContent.ArrivalsInNoZone(new() { Roots = [root] }, arrivals));
        // With no zone listed there is nothing to lie outside of, so no arrival is reported.
        zones.m_ZoneList.Clear();
        Assert.Empty(MapContent.ArrivalsInNoZone(new() { Roots = [root] }, arrivals));
    }

    [Fact]
    public void Dependencies_are_worked_out_through_other_bundles_and_a_cycle_is_refused()
    {
        var holder = new SceneObject().Add<EnvironmentArea>();
        var source = new Source(content =>
        {
            var inner = content.Add("b", new ObjectTemplate(holder.Object));
            content.Add("a", new ScriptableSummonList { m_GameObjects = [inner] });
        });
        // Must be set before the sets are built, because the second source adds this very clip to
        // c; that is what makes b depend on c.
        holder.m_Zone = new AudioClip();
        var content = new ContentSet(source, new Source(content => content.Add("c", holder.m_Zone)));

        var packed = new PackedContent(content).Files[PackedContent.ManifestName];
        Assert.Equal(["b", "c"], ContentManifest.From(BundleReader.Read("", packed, new())).Find("a")!.Value.Dependencies);

        // The template still refers to the live object, so this edit alone makes b point back at
        // a; the cycle comes to light when the set is packed again.
        holder.m_Zone = content.Bundles["a"][0];
        Assert.Contains("a > b > a", Assert.Throws<ContentException>(() => new PackedContent(content)).Message);
    }

    private sealed class Source(Action<ContentBuilder> build) : ContentSource
    {
        public override void Build(ContentBuilder content) => build(content);
    }
}
