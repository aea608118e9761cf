using Tarvo.Desktop;

var dataFolder = Environment.GetEnvironmentVariable("TARVO_DATA_DIR") is { Length: > 0 } chosen ? chosen : Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tarvo");
var host = new DesktopHost { Arguments = args, DataFolder = dataFolder, Secrets = Keyring.SecretsOf(dataFolder) };
return DesktopWindow.Run(host, Tarvo.Client.ClientApp.Start);
