using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>The real interface for tests of windows, with no servers behind it.</summary>
public static class InterfaceLoading
{
    /// <summary>Loads the interface scene in English from the built content, without its login screens and connections.</summary>
    public static UIRoot LoadInterface(this TestHost host)
    {
        Utils.m_LanguageClient = Local.EN;
        ContentLibrary.Current.Types = LoaderScriptable.m_Types;
        var manifest = ContentManifest.From(Open(PackedContent.ManifestName, null));
        foreach (var text in Open(BundleNames.Strings, manifest).Assets.OfType<ClientScriptableString>().Single().l_Strings)
        {
            ClientScriptableString.m_CacheTrads[(eClientStrings)text.m_Id] = text;
        }

        var scene = Open(BundleNames.Interface, manifest).Scenes.Single().Roots.Single().Copy();
        foreach (var connection in scene.GetAllInChildren<NetManager>())
        {
            connection.Object.Active = false;
        }

        var root = Stage.Add(scene).Get<UIRoot>()!;
        root.Layer(UILayer.Login).Visible = false;
        host.Step();
        return root;
    }

    /// <summary>Checks the layout of what is on the screen in all four languages, at the smallest size and two others.</summary>
    public static T CheckLayoutEverywhere<T>(this T host, Widget? within = null) where T : TestHost
    {
        var (size, language) = (host.ScreenSize, Utils.m_LanguageClient);
        foreach (var each in new[] { Local.FR, Local.EN, Local.ES, Local.PT })
        {
            Utils.m_LanguageClient = each;
            foreach (var screen in new Vector2[] { new(1280, 720), new(1600, 1000), new(2560, 1440) })
            {
                host.ScreenSize = screen;
                host.Step();
                host.CheckLayout(within);
            }
        }

        (host.ScreenSize, Utils.m_LanguageClient) = (size, language);
        host.Step(2);
        return host;
    }

    private static ContentBundle Open(string name, ContentManifest? manifest)
    {
        foreach (string dependency in manifest?.Find(name)?.Dependencies ?? [])
        {
            Open(dependency, manifest);
        }

        return ContentLibrary.Current.Open(name, File.ReadAllBytes(ContentFolder.Current.FileOf(name)));
    }
}
