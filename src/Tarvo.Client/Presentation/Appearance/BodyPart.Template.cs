namespace Tarvo.Client;

// What a part asks of its template. All but TemplateExists need the template to exist.
public partial struct BodyPart
{
    public readonly BodyPartTemplate Template => BodyPartTemplate.m_CacheBodyPartTemplate[m_Id];

    public readonly BodyPartTexture Textures => Template.GetBodyPartTextureForCategory(m_Category);

    public readonly bool TemplateExists() => BodyPartTemplate.m_CacheBodyPartTemplate.ContainsKey(m_Id);

    public readonly IEnumerable<Wait> LoadTextures(Component p_Host) =>
        Template.LoadBodyPartTextureForCategory(p_Host, m_Category);

    public readonly void IncrLoader() => Template.IncrementalLoader();
}
