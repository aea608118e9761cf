using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>Gathers the templates that a map server may spawn: every <see cref="ObjectTemplate"/> that a source offers.</summary>
public sealed class SummonList : ContentSource
{
    public override void Assemble(ContentSet built, ContentBuilder content) => content.Add(BundleNames.SummonList,
        new ScriptableSummonList { Name = "Summons", m_GameObjects = [.. built.Offered<ObjectTemplate>()] });
}
