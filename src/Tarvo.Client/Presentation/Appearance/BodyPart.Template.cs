namespace Tarvo.Client;

// What a part asks of its template. All but TemplateExists need the template to exist.
public partial struct BodyPart
{
    public readonly BodyPartTemplate Template => BodyPartTemplate.m_CacheBodyPartTemplate[m_Id];

    public readonly BodyPartTexture Textures => Template.GetBodyPartTextureForCategory(m_Category);

    /// <summary>One part for each texture of a template; none for an unknown id.</summary>
    public static IEnumerable<BodyPart> AllOf(uint p_Id) =>
        from texture in BodyPartTemplate.m_CacheBodyPartTemplate.GetValueOrDefault(p_Id)?.m_BodyPartTexturesName ?? []
        select new BodyPart(p_Id, texture.m_Category);

    public readonly bool TemplateExists() => BodyPartTemplate.m_CacheBodyPartTemplate.ContainsKey(m_Id);

    public readonly IEnumerable<Wait> LoadTextures(Component p_Host) =>
        Template.LoadBodyPartTextureForCategory(p_Host, m_Category);

    public readonly void IncrLoader() => Template.IncrementalLoader();
}
