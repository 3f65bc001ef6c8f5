/*
 * Builds the workbench's command line and runs the command that the arguments name, handing its
 * exit code back to the shell. Each command gets an action that reads its own options from the
 * parse result and passes them to the class doing the work, and the root command gathers them all.
 * The two hidden commands stay out of the help but still parse, under names held by the classes
 * that run them.
 */
using System.CommandLine;
using Orvex.Workbench;

var checkContent = new Command("check-content", "Fails on any broken reference in data, texts, scenes or templates.");
checkContent.SetAction(_ => ContentCheck.Run());

var folder = new Argument<string>("folder");
var writeData = new Command("write-data", "Checks the data, then writes the database and locale files as the content server serves them.") { folder };
writeData.SetAction(given => ContentCheck.WriteData(given.GetRequiredValue(folder)));

var battlesOnly = new Option<bool>("--battles") { Description = "Only the battle rows: no launch, database or menus." };
var botsOnly = new Option<bool>("--bots") { Description = "Only the bots' win rates: no window." };
var tripOnly = new Option<bool>("--trip") { Description = "Only the stages into a battle and back home." };
var bench = new Command("bench", "Prints the performance table.") { battlesOnly, botsOnly, tripOnly };
bench.SetAction(given =>
{
    // The narrower runs return early, so --bots wins over --trip, and either over --battles.
    if (given.GetValue(botsOnly))
    {
        BotTrial.Run();
        return;
    }

    if (given.GetValue(tripOnly))
    {
        Benchmark.RunTrip();
        return;
    }

    Benchmark.Run(given.GetValue(battlesOnly));
    BotTrial.Run();
});

var timedLaunch = new Command(LaunchBench.Command) { Hidden = true };
timedLaunch.SetAction(_ => LaunchBench.RunHere());

var hostFolder = new Argument<string>("folder");
var hostLobby = new Command(LobbyHost.Command) { hostFolder };
hostLobby.Hidden = true;
hostLobby.SetAction(given => LobbyHost.RunHere(given.GetRequiredValue(hostFolder)));

var workbench = new RootCommand("The workbench of Orvex's developers.") { checkContent, writeData, JourneyCommand.Create(), bench, timedLaunch, hostLobby };
return workbench.Parse(args).Invoke();
