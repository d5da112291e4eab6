/*
 * Exposes a world's joints as a read-only list, while World itself changes the membership.
 * World.Add and World.Remove edit the internal list directly and then raise the generation stamp.
 * Each enumerator copies that stamp when created and compares it on every MoveNext and Current, so
 * a joint added or removed during a loop raises InvalidOperationException. The mutating interface
 * members and the indexer's setter throw NotSupportedException.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace nkast.Aether.Physics2D.Dynamics;

public class JointCollection : IEnumerable<Joint>, IEnumerable, ICollection<Joint>, IList<Joint>
{
	public struct JointEnumerator : IEnumerator<Joint>, IEnumerator, IDisposable
	{
		private JointCollection _collection;

		private List<Joint> _list;

		/// <summary>
		/// Stamp copied at construction; a mismatch with the collection's current stamp means the
		/// list changed since.
		/// </summary>
		private readonly int _generationStamp;

		private int i;

		public Joint Current
		{
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException("Collection was modified.");
			}
		}

		Joint IEnumerator<Joint>.Current
		{
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException("Collection was modified.");
			}
		}

		object IEnumerator.Current
		{
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException();
			}
		}

		public JointEnumerator(JointCollection collection, List<Joint> list)
		{
			_collection = collection;
			_list = list;
			_generationStamp = collection._generationStamp;
			i = -1;
		}

		public bool MoveNext()
		{
			if (_generationStamp != _collection._generationStamp)
			{
				throw new InvalidOperationException("Collection was modified.");
			}
			// Starts at -1, so the first call lands on index 0; with two joints the third call
			// gives 2 < 2 and returns false.
			return ++i < _list.Count;
		}

		void IDisposable.Dispose()
		{
			_collection = null;
			_list = null;
			i = -1;
		}

		/// <summary>
		/// Rewinds without refreshing the stamp, so an outdated enumerator still throws on its next
		/// MoveNext.
		/// </summary>
		void IEnumerator.Reset()
		{
			i = -1;
		}
	}

	private readonly World _world;

	internal readonly List<Joint> _list = new List<Joint>(32);

	/// <summary>
	/// Code that edits _list must also increment this, or running enumerators will miss the change.
	/// </summary>
	internal int _generationStamp;

	public Joint this[int index]
	{
		get
		{
			return _list[index];
		}
		set
		{
			throw new NotSupportedException();
		}
	}

	public bool IsReadOnly => true;

	public int Count => _list.Count;

	public JointCollection(World world)
	{
		_world = world;
	}

	/// <summary>
	/// Returns the struct itself, so foreach over a JointCollection avoids the boxing that the
	/// interface versions incur.
	/// </summary>
	public JointEnumerator GetEnumerator()
	{
		return new JointEnumerator(this, _list);
	}

	public int IndexOf(Joint item)
	{
		return _list.IndexOf(item);
	}

	void IList<Joint>.Insert(int index, Joint item)
	{
		throw new NotSupportedException();
	}

	void IList<Joint>.RemoveAt(int index)
	{
		throw new NotSupportedException();
	}

	void ICollection<Joint>.Add(Joint item)
	{
		throw new NotSupportedException();
	}

	bool ICollection<Joint>.Remove(Joint item)
	{
		throw new NotSupportedException();
	}

	void ICollection<Joint>.Clear()
	{
		throw new NotSupportedException();
	}

	public bool Contains(Joint item)
	{
		return _list.Contains(item);
	}

	public void CopyTo(Joint[] array, int arrayIndex)
	{
		_list.CopyTo(array, arrayIndex);
	}

	IEnumerator<Joint> IEnumerable<Joint>.GetEnumerator()
	{
		return new JointEnumerator(this, _list);
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return new JointEnumerator(this, _list);
	}
}
