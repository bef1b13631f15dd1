using Dave.Bench;

// Each trial has a process to itself, which is this program started again, so that it loads only what it uses.
if (args is [Trial.Switch, var name, var profile, var height])
    return Trial.RunHere(name, profile, int.Parse(height));
return Benchmark.Run(args);
