namespace Tarvex.Engine; public static class Layout {} public struct Wait {}
