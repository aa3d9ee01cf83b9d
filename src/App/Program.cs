Console.WriteLine("Peekaboo Pairs");
