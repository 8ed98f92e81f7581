using System.Runtime.InteropServices;

namespace Bathhouse.Game.Boot;

/// <summary>The records of the <see cref="ZqSocket"/>.</summary>
public static class ZqPackage
{
    /// <summary>A text and a figure's state; 30 bytes when marshalled.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WorldPackage(
        short posx, short posy, short posz, short rosx, short rosy, short rosz, byte equipID, byte animationID, byte hp)
    {
        /// <summary>Marshalled in place, and cut to fit: an address must neither go out nor be taken from the wire.</summary>
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 14)]
        public string msg = "";

        public byte mEquipID = equipID, mAnimationID = animationID, mHP = hp;
        public short mPosx = posx, mPosy = posy, mPosz = posz;
        public short mRosx = rosx, mRosy = rosy, mRosz = rosz;
    }
}
