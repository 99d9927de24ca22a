/*
 * Gathers five verbs under one root command, whose invocation result becomes the process's exit
 * code.
 */
using System.CommandLine;
using Tarnwick.Playtest;

var root = new RootCommand("Plays, pictures and measures Tarnwick without a player.")
{
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    ShotsVerb.Create(),
    SweepVerb.Create(),
};
return root.Parse(args).Invoke();
