// Every test assembly is also a program that runs one of its tests: that is how a [GameFact] gets a process of its own.
return await IsolatedTest.RunHere(System.Reflection.Assembly.GetExecutingAssembly(), args);
