Console.Error.WriteLine("The render benchmark arrives with the renderer.");
return 0;
