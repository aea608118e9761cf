using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>Gathers the texts of every area into the client's one table.</summary>
public sealed class StringTable : ContentSource
{
    public override void Assemble(ContentSet built, ContentBuilder content) => content.Add(BundleNames.Strings,
        new ClientScriptableString { Name = "Strings", l_Strings = [.. built.Offered<ScriptableString>()] });

    public override void Check(ContentCheck check)
    {
        var ids = Enum.GetValues<eClientStrings>();
        var written = check.All<ScriptableString>().Select(text => (eClientStrings)text.m_Id).ToList();
        check.Unique("client string id", ids);
        check.Unique("text of", written);
        foreach (var id in ids.Except(written).Where(id => id != eClientStrings.MAX))
        {
            check.Fail($"{id} has no text");
        }

        // No language stands in for another, so a text missing in one shows as a blank there.
        foreach (var text in check.All<ScriptableString>())
        {
            foreach (var language in Enum.GetValues<Local>().Where(language => text.m_Texts.GetStringForLocal(language) == ""))
            {
                check.Fail($"{(eClientStrings)text.m_Id} has no text in {language}");
            }
        }
    }
}
