namespace Tarvex.Game; class Tmp {}
