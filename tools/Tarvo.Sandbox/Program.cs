using Tarvo.Sandbox;

return args switch
{
    [Reaper.Switch, var process] => Reaper.Run(int.Parse(process)),
    _ => await Play.Run(args),
};
