/*
 * Picks a role by exact argument pattern; anything else goes to Play.
 */
using Tarvo.Sandbox;

return args switch
{
    [MapLaunch.Switch] => MapProcess.Run(MapLaunch.FromEnvironment()),
    [Reaper.Switch, var process] => Reaper.Run(int.Parse(process)),
    _ => await Play.Run(args),
};
