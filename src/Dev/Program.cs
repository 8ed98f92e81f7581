Console.WriteLine($"Bathhouse {Application.Version}");
