using Tarvo.Desktop;

var host = new DesktopHost
{
    Arguments = args,
    DataFolder = Environment.GetEnvironmentVariable("TARVO_DATA_DIR") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tarvo"),
};
return DesktopWindow.Run(host, () => { });
