namespace Ringroad.Game; public static class GameInfo { public const string Name = "Ringroad"; }
