using System.Globalization;
using Thornvale.Endurance;

// The tests of this project run each trial briefly. This runs one for as long as is asked, and prints what it met.
switch (args)
{
    case ["play", var days, var seed]:
        Console.WriteLine(Monkey.Play(float.Parse(days, CultureInfo.InvariantCulture) * 24, int.Parse(seed)));
        return 0;
    case ["kill", var times, var seed]:
        Console.WriteLine(KilledSaves.Run(int.Parse(times), int.Parse(seed)));
        return 0;
    case ["mutate", var times, var seed]:
        Console.WriteLine(MutatedSaves.Run(int.Parse(times), int.Parse(seed)));
        return 0;
    case [KilledSaves.VictimCommand, var folder]:
        KilledSaves.SaveUntilKilled(folder);
        return 0;
    case [GrownWorlds.GrowerCommand, var folder]:
        GrownWorlds.GrowAndDescribe(folder);
        return 0;
    default:
        Console.Error.WriteLine("Arguments: play <game days> <seed> | kill <times> <seed> | mutate <times> <seed>");
        return 2;
}
