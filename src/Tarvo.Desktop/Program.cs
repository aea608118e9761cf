/*
 * Runs the desktop client and returns its exit code.
 */
using Tarvo.Client;
using Tarvo.Desktop;

return DesktopClient.Run(ClientApp.DataFolder, args);
