using var host = new HeadlessHost();
BrinelarkApp.Launch(new AppSettings(), null);
host.Wait(1);
host.SaveScreenshot(args[0]);
