Console.WriteLine("Gate Dash playtest");
