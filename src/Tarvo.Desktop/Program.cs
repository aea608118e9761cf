using Tarvo.Desktop;

return DesktopClient.Run(DesktopClient.DataFolder, args);
